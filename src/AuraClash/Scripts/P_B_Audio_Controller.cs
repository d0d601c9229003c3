using AuraClash.Platform;

namespace AuraClash.Scripts;

// Filled in by its owner.
public sealed partial class P_B_Audio_Controller : Component
{
    public void Audio_Ui_PlayGame() { }
    public void Audio_Ui_WinGame() { }
    public void Audio_Ui_LostGame() { }
}
