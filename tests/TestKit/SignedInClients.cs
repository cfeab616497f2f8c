using Game.Content;

namespace TestKit;

/// <summary>Client engines with the game's content, signed in through the real modules.</summary>
public static class SignedInClients
{
    /// <summary>Adds a client, signs it in with the name as custom id and display name, and leaves it the current engine.</summary>
    public static EngineInstance AddPlayer(
        this TestBackend backend, string name = "Alice", Func<EngineOptions, EngineOptions>? configure = null)
    {
        backend.SignIn(name);
        var engine = backend.AddClient(name, configure);
        GameContent.Install();
        backend.World.Succeed<ZelkLoginResult>(done => engine.Module<ZelkAuthModule>().LoginWithCustomID(name, done));
        return engine;
    }

    /// <summary>Makes the engine the current one and gives its module, so that the next call runs as that player.</summary>
    public static T Module<T>(this EngineInstance engine) where T : ZelkModule, new()
    {
        engine.MakeCurrent();
        return ZelkModule.Get<T>();
    }

    public static string ProfileId(this EngineInstance engine)
    {
        using var scope = engine.Enter();
        return ZelkModule.Get<ZelkProfileModule>().ProfileID;
    }

    /// <summary>Runs a module operation that must succeed, and steps until the reads that it set off have arrived too.</summary>
    public static T Succeed<T>(this TestWorld world, Action<Action<T>> operation) where T : ZelkBaseResult
    {
        var result = world.Await(operation);
        Assert.True(result.IsSuccess, result.Error?.Message);
        world.Step(2);
        return result;
    }

    /// <summary>Runs a module operation that must fail, and gives its error.</summary>
    public static ZelkError Fail<T>(this TestWorld world, Action<Action<T>> operation) where T : ZelkBaseResult
    {
        var result = world.Await(operation);
        Assert.False(result.IsSuccess, "The operation succeeded.");
        world.Step(2);
        return result.Error;
    }
}
