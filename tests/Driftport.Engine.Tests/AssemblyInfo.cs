// A process has one current host, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
