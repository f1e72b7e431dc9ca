// The engine keeps its clock, settings and scene registry in process-wide state, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
