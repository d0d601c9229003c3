// The cross-scene state and the fighters' attack values are process-wide, as in the game, so the
// tests run one at a time rather than racing on them.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
