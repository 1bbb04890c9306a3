// The engine keeps process-wide state (the current stage, the clock), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
