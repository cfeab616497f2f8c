namespace Zelk.Contracts.Chat;

/// <summary>The id of the chat between two profiles, which client and backend must derive alike.</summary>
public static class PrivateChatID
{
    public static string Between(string? firstID, string? secondID) =>
        string.CompareOrdinal(firstID, secondID) <= 0 ? firstID + secondID : secondID + firstID;
}
