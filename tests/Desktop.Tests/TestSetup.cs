// The engine's world is static, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
