// The stage is process-wide, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
