using com.kelvo.platform;
using com.kelvo.social;

namespace com.kelvo.tests;

/// <summary>Base of client tests that talk to a backend: a loopback server, a signed-in guest and the global player.</summary>
public abstract class BackendTest : ClientTest
{
    protected BackendTest()
    {
        OutsideServices.SignIn = SignIn = new FakeSignIn();
        Player = Spawn(new GlobalPlayer());
    }

    protected LoopbackServer Server { get; } = new();

    protected FakeSignIn SignIn { get; }

    /// <summary>Holds an empty profile until the test installs one.</summary>
    protected GlobalPlayer Player { get; }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Puts a component on the stage, on a node of its own.</summary>
    protected static T Spawn<T>(T component)
        where T : Component => Stage.Add(new Node(typeof(T).Name)).Add(component);
}
