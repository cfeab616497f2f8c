namespace Zelk.Contracts.Clans;

public sealed class ClanLevelTable : LevelTableWithEvents<ClanEventContainer>;
