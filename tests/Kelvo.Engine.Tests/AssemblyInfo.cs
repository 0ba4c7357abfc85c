// The stage is process-wide, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestFramework("com.kelvo.testkit.StageTestFramework", "Kelvo.TestKit")]
