using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The quick-fight screen's director: plays the jingle as the screen opens and the buttons' click.</summary>
public sealed class Title_Screen : Component
{
    public AudioClip? Jingle;
    public AudioClip? Click;
    public AudioSource? Speaker;
    public Title_Fighter? Fighter;

    // The title may open from a paused fight; its hero must move.
    protected override void Awake() => Time.TimeScale = 1f;

    protected override void Start()
    {
        if (Speaker != null) Speaker.PlayOneShot(Jingle, 0.9f);
    }

    public void Play_Click() => Speaker?.PlayOneShot(Click);
}
