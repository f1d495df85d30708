using System.Reflection;
using Hivefall.Playtest;
using Xunit.Sdk;

namespace Hivefall.Tests;

/// <summary>
/// Holds what the cleanups within a test find until it has ended. xunit then reports that after the test's own
/// failure, so the errors that a game leaves never stand in for the assertion that failed.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class CleanupAfterTheTestAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest) => Cleanup.Hold();

    public override void After(MethodInfo methodUnderTest) => Cleanup.Release();
}
