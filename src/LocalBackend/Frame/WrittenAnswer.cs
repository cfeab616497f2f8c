namespace LocalBackend.Frame;

/// <summary>
/// A function's answer as text. It is written at once, inside the transaction, and compressed when first sent, outside it.
/// A function that answers many callers alike can remember one and return it again.
/// </summary>
public sealed class WrittenAnswer(object answer)
{
    private readonly string json = JsonPlugin.ToJson(answer is Refusal refusal
        ? new { Error = new ZelkError { FabCode = refusal.ServiceCode, ZelkCode = refusal.Code, Message = refusal.Message } }
        : answer);

    internal string Compressed => field ??= Compressor.Compress(json);

    internal static WrittenAnswer Of(object answer) => answer as WrittenAnswer ?? new WrittenAnswer(answer);
}
