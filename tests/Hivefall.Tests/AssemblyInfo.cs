// The engine and the managers are reached through statics, so a process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

[assembly: Hivefall.Tests.CleanupAfterTheTest]
