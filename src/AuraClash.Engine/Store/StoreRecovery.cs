namespace AuraClash.Engine;

/// <summary>How opening a profile file went when it could not simply be read, so the game can tell the player.</summary>
public enum StoreRecovery
{
    /// <summary>The file was read as it is, or there was none yet (a first run).</summary>
    None,
    /// <summary>The file was damaged or missing; the kept copy was loaded instead.</summary>
    KeptCopy,
    /// <summary>The file and its kept copy were not sound; what could still be read of them was loaded.</summary>
    Partial,
    /// <summary>The file was damaged and nothing of it or its kept copy could be read: the profile starts empty.</summary>
    Empty,
    /// <summary>The file's place cannot be used: the profile lives in memory and nothing is saved this run.</summary>
    NotSaved,
    /// <summary>Another copy of the game is playing on this profile: this run read it and plays on in memory, saving nothing.</summary>
    InUse,
}
