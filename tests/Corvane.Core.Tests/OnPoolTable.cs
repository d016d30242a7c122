namespace Corvane.Core.Tests;

/// <summary>Starts a test on the plain pool table, whichever one an earlier test left on the thread.</summary>
public abstract class OnPoolTable
{
    protected OnPoolTable() => new MatchSettings().Apply();
}
