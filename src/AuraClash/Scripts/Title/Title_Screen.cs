using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The title screen's director: plays the jingle as the screen opens and the button's sound.</summary>
public sealed class Title_Screen : Component
{
    public AudioClip? Jingle;
    public AudioClip? Click;
    public AudioSource? Speaker;
    public Title_Fighter? Fighter;
    public Text? Hits_Text;

    int _shownHits = -1;

    // The title may open from a paused fight; its hero must move.
    protected override void Awake() => Time.TimeScale = 1f;

    protected override void Start()
    {
        if (Speaker != null) Speaker.PlayOneShot(Jingle, 0.9f);
    }

    public void Play_Click() => Speaker?.PlayOneShot(Click);

    public void Play_Button_Sound()
    {
        if (Speaker != null) Speaker.PlayOneShot(Click);
        Fighter?.Throw_Punch();
    }

    protected override void Update()
    {
        if (Fighter == null || Hits_Text == null || Fighter.Hits_Landed == _shownHits) return;
        _shownHits = Fighter.Hits_Landed;
        Hits_Text.Value = "Punches landed: " + _shownHits.ToString("n0");
    }
}
