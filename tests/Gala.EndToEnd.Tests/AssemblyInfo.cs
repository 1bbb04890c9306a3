// The client keeps process-wide state (the cipher key, the stage, the protocol queues); tests must not interleave.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
