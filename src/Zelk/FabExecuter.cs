using Services;

namespace Zelk;

/// <summary>The two handlers of a cloud-function call, of which exactly one runs.</summary>
public sealed record FunctionReply(Action<ExecuteFunctionResult> OnSuccess, Action<PlayFabError> OnFailure)
{
    /// <summary>Handlers that decode the answer, and bring every kind of failure to one place.</summary>
    public static FunctionReply Decoding<TAnswer>(Action<TAnswer> onAnswer, Action<ZelkError> onError) => new(
        result =>
        {
            if (result.TryRead<TAnswer>(out var answer, out var error))
                onAnswer(answer);
            else
                onError(error);
        },
        error => onError(ZelkError.FromTemplate(error)));
}

/// <summary>The base of the call objects: one a feature, each knowing which function and record serves an operation.</summary>
public abstract class FabExecuter
{
    private static readonly InstanceLocal<List<FabExecuter>> modules = new(() => []);

    /// <summary>Every call object made so far, in order of creation.</summary>
    public static IReadOnlyList<FabExecuter> Modules => modules.Value;

    public static T Get<T>() where T : FabExecuter, new()
    {
        if (modules.Value.Find(executer => executer.GetType() == typeof(T)) is T existing)
            return existing;

        var created = new T();
        created.Init();
        modules.Value.Add(created);
        return created;
    }

    protected virtual void Init()
    {
    }

    protected static void Execute(string functionName, object? parameter, FunctionReply reply) => WebApi.Current.ExecuteFunction(
        new ExecuteFunctionRequest { FunctionName = functionName, FunctionParameter = parameter }, reply.OnSuccess, reply.OnFailure);
}
