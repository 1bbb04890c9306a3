// The client keeps process-wide state (the cipher key, the stage, settings); tests that set it must not interleave.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
