/*
 * Turns the calls made on a component into plain strings, kept in the order they arrive, so that a
 * test can compare sequences or count one entry. Hooks and the operations that tests invoke by
 * name go through the same Note method.
 */
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

/// <summary>A component that writes down every hook and operation the engine calls on it.</summary>
public sealed class Recorder : Component
{
    public List<string> Calls = new();
    public string Label = "";
    public Action<Recorder>? OnStart;

    /// <summary>
    /// With a label "a", a Ping is written as "a.Ping". Count compares whole entries, so it must
    /// then be asked for the prefixed text.
    /// </summary>
    void Note(string what) => Calls.Add(Label.Length > 0 ? Label + "." + what : what);

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void OnDisable() => Note("OnDisable");
    /// <summary>
    /// The note comes before the callback, so whatever OnStart causes is listed after "Start".
    /// </summary>
    protected internal override void Start() { Note("Start"); OnStart?.Invoke(this); }
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void OnTriggerEnter2D(Collider2D other) => Note("Trigger:" + other.GameObject.Tag);

    public void Ping() => Note("Ping");
    public void Hit(int power) => Note("Hit:" + power);
    public void Scale(float amount) => Note("Scale:" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public void Say(string text) => Note("Say:" + text);

    public int Count(string call) => Calls.FindAll(c => c == call).Count;
}
