/*
 * Steps a bare driver frame by frame to check the order of component hooks, what an exception in
 * one component does to its neighbours, and when routines advance. Recorder components and routine
 * bodies append to the shared _calls list, so that list is the evidence for both order and count.
 */
namespace Corvane.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly GameDriver _game = GameDriver.Bare();
    readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HooksFollowTheActivityOfAncestors()
    {
        // Three steps run but one update is expected: the first step finds the root inactive, and
        // the third comes after Destroy.
        var root = new Node("root") { Active = false };
        var child = new Node("child", root);
        child.Add(new Recorder(_calls));
        _game.Step();
        root.Active = true;
        _game.Step();
        root.Destroy();
        _game.Step();

        Assert.Equal(["create", "enable", "start", "update", "late", "disable", "destroy"], _calls);
        Assert.False(child.Exists());
        Assert.Null(root.Find("child"));
    }

    [Fact]
    public void AThrowingStepIsLoggedOnceAndTheOthersGoOn()
    {
        _game.Expect("broken");
        var node = new Node("node");
        node.Add<Thrower>();
        node.Add(new Recorder(_calls));
        // The thrower comes first on the node, so the recorder's three updates show that its
        // exception does not end the frame.
        _game.Step(3);

        Assert.Single(_game.Logged);
        Assert.Equal(3, _calls.Count(call => call == "update"));
    }

    [Fact]
    public void RoutinesStartAtOnceNestWaitAndEndWithTheirHost()
    {
        IEnumerable<Wait> Inner()
        {
            _calls.Add("inner");
            yield return Wait.Seconds(0.5f);
        }

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner());
            _calls.Add("waited");
            yield return Wait.Seconds(1);
            _calls.Add("too late");
        }

        var host = new Node("host").Add<Group>();
        host.StartRoutine(Outer());
        // No step has run yet, so StartRoutine itself must have gone through the nested routine to
        // its first wait.
        Assert.Equal(["inner"], _calls);
        _game.Wait(0.45);
        Assert.Equal(["inner"], _calls);
        _game.Wait(0.1);
        // The waits add up to 0.55 s, past Inner's 0.5 s but early in Outer's last second. The 2 s
        // that follow would reach "too late" if the routine outlived its host.
        host.Node.Destroy();
        _game.Wait(2);
        Assert.Equal(["inner", "waited"], _calls);
    }

    sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken");
    }

    sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void Update() => calls.Add("update");

        protected override void LateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
