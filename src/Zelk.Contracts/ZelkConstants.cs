namespace Zelk.Contracts;

/// <summary>Values that the modules and the backend must agree on.</summary>
public static class ZelkConstants
{
    /// <summary>The catalog version that holds items, packs and loot boxes.</summary>
    public const string ItemsCatalog = "ZelkItems";

    public const string UndefinedCategory = "undefined";
    public const int MaxItemsCountForRecipe = 100;
    public const string UnknownName = "Unknown";
    public const string ChatGlobalID = "ZelkGlobalChat";
    public const string ChatDefaultRegion = "en";
    public const string ChatDefaultServer = "ZelkDefaultServer";
    public const int ChatCompareCount = 10;

    /// <summary>Milliseconds.</summary>
    public const float ChatCompareWait = 500f;

    public const int MaxChatHistory = 100;
    public const string TournamentsDataKey = "ZelkTournaments";
    public const string EntityPlayerType = "title_player_account";
    public const int MatchmakingDefaultWaitTime = 30;
    public const int MatchmakingRefreshTime = 4;
    public const string MatchmakingLevelEqualityAttribute = "LevelEquality";
    public const string MatchmakingLevelDifferenceAttribute = "LevelDifference";
    public const string MatchmakingValueDifferenceAttribute = "ValueDifference";
    public const string MatchmakingStringEqualityAttribute = "MatchmakingStringEquality";
    public const string LevelEqualityRuleName = "ZelkLevelEquality";
    public const string StringEqualityRuleName = "ZelkStringEquality";
    public const string LevelDifferenceRuleName = "ZelkLevelDifference";
    public const string ValueDifferenceRuleName = "ZelkValueDifference";
}
