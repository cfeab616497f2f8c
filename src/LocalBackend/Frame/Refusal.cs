namespace LocalBackend.Frame;

/// <summary>
/// Why a call is not carried out, in words that the player will read. Throwing it undoes the call's changes; a function that
/// must keep them (a ban for what was just said) returns it instead.
/// </summary>
public sealed class Refusal(ErrorCode code, string message, PlayFabErrorCode? serviceCode = null) : Exception(message)
{
    public Refusal(PlayFabErrorCode serviceCode, string message)
        : this(ErrorCode.UNKNOWN, message, serviceCode)
    {
    }

    public ErrorCode Code => code;

    public PlayFabErrorCode ServiceCode => serviceCode ?? code switch
    {
        ErrorCode.INSUFFICIENT_FUNDS => PlayFabErrorCode.InsufficientFunds,
        ErrorCode.ITEM_NOT_FOUND or ErrorCode.STORE_ITEM_NOT_FOUND => PlayFabErrorCode.ItemNotFound,
        ErrorCode.NOT_ENOUGH_RIGHTS => PlayFabErrorCode.NotAuthorized,
        ErrorCode.DISPLAY_NAME_NOT_AVAILABLE => PlayFabErrorCode.NameNotAvailable,
        _ => PlayFabErrorCode.InvalidParams,
    };

    public static Refusal Invalid(string message) => new(ErrorCode.INVALID_INPUT, message);

    public static Refusal Forbidden(string message = "You are not allowed to do that.") => new(ErrorCode.NOT_ENOUGH_RIGHTS, message);

    /// <summary>Throws a refusal unless the condition holds.</summary>
    public static void Unless([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, ErrorCode code, string message)
    {
        if (!condition)
            throw new Refusal(code, message);
    }
}
