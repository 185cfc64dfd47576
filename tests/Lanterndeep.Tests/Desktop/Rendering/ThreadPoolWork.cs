namespace Lanterndeep.Tests;

/// <summary>
/// Tests whose code spreads its work over the thread pool run alone: beside them, the checks that a tick allocates nothing
/// saw thousands of bytes now and then.
/// </summary>
[CollectionDefinition(nameof(ThreadPoolWork), DisableParallelization = true)]
public sealed class ThreadPoolWork;
