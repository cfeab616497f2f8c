using System.Diagnostics.CodeAnalysis;

namespace Zelk.Contracts;

/// <summary>Decodes the answer of a cloud function.</summary>
public static class FunctionUtils
{
    /// <summary>The host's error, the function's own, or one for an answer that cannot be read; null on success.</summary>
    public static ZelkError? GetZelkError(this ExecuteFunctionResult answer) => answer.TryRead<object>(out _, out var error) ? null : error;

    /// <summary>The payload of an answer that holds no error. A function that returned nothing gives a record of defaults.</summary>
    public static T GetResult<T>(this ExecuteFunctionResult answer) => JsonPlugin.FromJson<T>(GetJson(answer));

    /// <summary>The error test and the payload in one pass over the compressed text. Never throws.</summary>
    public static bool TryRead<T>(
        this ExecuteFunctionResult answer, [MaybeNullWhen(false)] out T payload, [NotNullWhen(false)] out ZelkError? error)
    {
        payload = default;
        if (answer.Error is not null)
        {
            error = ZelkError.FromTemplate(answer.Error);
            return false;
        }

        try
        {
            var json = GetJson(answer);
            error = JsonPlugin.FromJson<BaseErrorResult>(json).Error;
            if (error?.Exist() == true)
                return false;

            error = null;
            payload = JsonPlugin.FromJson<T>(json);
            return true;
        }
        catch (Exception failure) when (JsonPlugin.IsDecodingError(failure))
        {
            error = ZelkError.UnreadableAnswer();
            return false;
        }
    }

    private static string GetJson(ExecuteFunctionResult answer) =>
        answer.FunctionResult?.ToString() is { } text ? Compressor.Decompress(text) : JsonPlugin.EMPTY_JSON;
}
