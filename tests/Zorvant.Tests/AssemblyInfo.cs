// The engine has one current runtime and static time, as a game does: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
