// The engine keeps process-wide state (log, folders, the cipher key); tests that touch it must not interleave.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
