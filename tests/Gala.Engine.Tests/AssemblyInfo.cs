// The engine keeps process-wide state (the stage, the clock, settings); tests that set it must not interleave.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
