// Every test assembly of the solution runs its tests one at a time; these only read files, but keep the rule.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
