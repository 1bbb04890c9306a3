// The cipher key is process-wide in both the server and the test client; servers start one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
