// One window and one scene at a time: MonoGame, Myra's environment and the managers' Instance fields are static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
