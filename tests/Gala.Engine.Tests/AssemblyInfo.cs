// The engine keeps process-wide state (the current stage, registries), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
