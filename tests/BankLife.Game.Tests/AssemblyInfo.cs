// The managers' Instance fields are static: one scene at a time in this assembly.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
