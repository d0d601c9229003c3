using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>A text that shows the fight's keys as bound now, written again after a rebinding.</summary>
public sealed class Key_Line : Component
{
    public Text? line;
    public string prefix = "";

    int _of = -1;

    protected override void Update()
    {
        if (line == null || _of == Controls.Bindings_Version) return;
        _of = Controls.Bindings_Version;
        line.Value = prefix + Controls.Fight_Keys_Line();
    }
}
