// The engine is process-wide state driven from one thread, so tests in this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
