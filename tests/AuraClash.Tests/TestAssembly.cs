// Every host keeps its own run (its world's session), so the test classes run side by side, the real
// program's windows among them (each its own process and display). The few that touch what the
// process has only once stay in one collection that runs on its own, after the others: the console,
// the controls table in force (which a settings file or the rebinding screen changes), the programs
// killed at chosen moments, and the cases that count a frame's allocations, which the threads of
// cases running beside them disturb.
[assembly: Xunit.CollectionBehavior(Xunit.CollectionBehavior.CollectionPerClass)]

namespace AuraClash.Tests;

[Xunit.CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide";
}
