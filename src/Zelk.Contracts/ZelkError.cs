namespace Zelk.Contracts;

/// <summary>Why an operation failed; also the shape of the error inside a cloud function's answer.</summary>
public class ZelkError
{
    public PlayFabErrorCode FabCode { get; set; }
    public ErrorCode ZelkCode { get; set; }
    public string Message { get; set; } = "";

    /// <summary>An error without a message is no error, whatever its codes.</summary>
    public bool Exist() => !string.IsNullOrEmpty(Message);

    public static ZelkError FromTemplate(PlayFabError error) => Create(error.Error, error.ErrorMessage);

    public static ZelkError FromTemplate(FunctionExecutionError error) =>
        Create(PlayFabErrorCode.CloudScriptAPIRequestError, error.Message);

    public static ZelkError CredentialNotFound() => Create(PlayFabErrorCode.InvalidAuthToken, "Credential Not Found");

    public static ZelkError FailedToGrandPack() => Create(PlayFabErrorCode.ItemNotFound, "Failed to grand currency pack");

    public static ZelkError RecipeNotFoundError() => Create(PlayFabErrorCode.Unknown, "Recipe not found", ErrorCode.RECIPE_NOT_FOUND);

    public static ZelkError UpgradeNotFoundError() =>
        Create(PlayFabErrorCode.Unknown, "Upgrate data for this item not found", ErrorCode.ITEM_NOT_UPGRADABLE);

    public static ZelkError ItemNotFound() => Create(PlayFabErrorCode.ItemNotFound, "Item not found", ErrorCode.ITEM_NOT_FOUND);

    public static ZelkError NotForSale() => Create(PlayFabErrorCode.ItemNotFound, "That is not for sale", ErrorCode.ITEM_NOT_AVAILABLE);

    public static ZelkError UnreadableAnswer() => Create(PlayFabErrorCode.JsonParseError, "The server's answer could not be read");

    public static ZelkError SignedOut() => Create(PlayFabErrorCode.NotAuthenticated, "The player has signed out");

    private static ZelkError Create(PlayFabErrorCode fabCode, string? message, ErrorCode zelkCode = ErrorCode.UNKNOWN) =>
        new() { FabCode = fabCode, ZelkCode = zelkCode, Message = message ?? "" };
}
