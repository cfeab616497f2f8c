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
