using System.Globalization;
using System.Text;

namespace LocalBackend.Profiles;

/// <summary>Accounts, their names, and what is public about them.</summary>
public readonly struct ProfileDirectory(Call call)
{
    private const int MinNameLength = 3;
    private const int MaxNameLength = 25;

    /// <summary>The Hangul fillers and the empty Braille cell: they count as letters, and would let a name look like another.</summary>
    private static readonly int[] BlankLetters = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    /// <summary>The sender that chats show for their own announcements, which no player may pass for.</summary>
    private const string SystemName = "System";

    public Account? Find(string? id) => call.Db.Find<Account>("SELECT * FROM accounts WHERE id = @id", new { id });

    public Account? FindByMail(string email) => call.Db.Find<Account>("SELECT * FROM accounts WHERE email = @email", new { email });

    public Account? FindByName(string? name) =>
        call.Db.Find<Account>("SELECT * FROM accounts WHERE display_name = @name", new { name = name?.Trim() });

    public Account Account(string? id) => Find(id) ?? throw NotFound();

    /// <summary>Answers the id if such a player exists, and refuses the call otherwise.</summary>
    public string Require(string? id) => Account(id).Id;

    /// <summary>The public record, with the parts that the constraints ask for; none given means the default ones.</summary>
    public ProfileEntity Entity(string? id, ZelkProfileConstraints? constraints) => Entity(Account(id), constraints);

    public ProfileEntity Entity(Account account, ZelkProfileConstraints? constraints)
    {
        constraints ??= ZelkProfileConstraints.Default();
        var entity = new ProfileEntity
        {
            ProfileID = account.Id,
            DisplayName = account.DisplayName ?? "",
            Avatar = constraints.LoadAvatar ? new AvatarInfo { AvatarID = account.AvatarId, AvatarURL = account.AvatarUrl } : null,
            Level = constraints.LoadLevel ? call.Content<ProfileLevelTable>().Brief(call.Owners.ExperienceOf(account.Id)) : null,
            Statistics = constraints.LoadStatistics ? call.StatisticsOf(account.Id).WithPositions() : null,
            ProfileData = constraints.LoadProfileData ? call.DataOf(account.Id).Public() : null,
            OnlineStatus = constraints.LoadOnlineStatus ? OnlineStatus(account) : null,
        };
        call.Hooks.ProfileLoaded?.Invoke(call, entity, constraints);
        return entity;
    }

    /// <summary>Makes an account with its starting grant and answers its profile id.</summary>
    public string Create(string? email = null, string? passwordHash = null)
    {
        var id = call.Owners.Create(ZelkEntityType.PLAYER);
        call.Db.Execute(
            """
            INSERT INTO accounts (id, entity_id, email, password_hash, avatar_id, created)
            VALUES (@id, @entityId, @email, @passwordHash, @avatarId, @Now)
            """,
            new { id, entityId = call.NewId(), email, passwordHash, avatarId = call.Avatars.PickFree(), call.Now });
        call.Hooks.AccountCreated?.Invoke(call, id);

        var levels = call.Content<ProfileLevelTable>();
        call.Rewards.Grant(id, levels.RegistrationPrize);
        call.Rewards.RunEvents(id, levels.RegistrationEvents);
        return id;
    }

    public void Rename(string id, string? name, bool checkProfanity = false)
    {
        name = CheckName(call, name, checkProfanity);
        var isFree = (FindByName(name)?.Id ?? id) == id && !name.Equals(SystemName, StringComparison.OrdinalIgnoreCase);
        Refusal.Unless(isFree, ErrorCode.DISPLAY_NAME_NOT_AVAILABLE, "That name is already taken.");
        call.Db.Execute("UPDATE accounts SET display_name = @name WHERE id = @id", new { name, id });
    }

    /// <summary>Answers the trimmed name if a player or a clan could bear it.</summary>
    internal static string CheckName(Call call, string? name, bool checkProfanity)
    {
        name = name?.Trim();
        Refusal.Unless(
            name is { Length: >= MinNameLength and <= MaxNameLength } && name.EnumerateRunes().All(IsVisible),
            ErrorCode.INVALID_INPUT,
            $"A name has {MinNameLength} to {MaxNameLength} visible characters.");
        Refusal.Unless(
            !checkProfanity || !call.Content<WordFilter>().Finds(name), ErrorCode.DISPLAY_NAME_NOT_AVAILABLE, "That name is not allowed.");
        return name;
    }

    internal static Refusal NotFound() => new(ErrorCode.INVALID_INPUT, "There is no such player.", PlayFabErrorCode.AccountNotFound);

    /// <summary>The prefix and four digits, or as many more as it takes to be unique.</summary>
    internal void GiveRandomName(string id, string? prefix)
    {
        var name = Input.OptionalText(prefix, "name prefix", 12) + call.Random.Next(1000, 10000);
        while (FindByName(name) is not null)
            name += call.Random.Next(10);

        Rename(id, name);
    }

    private static bool IsVisible(Rune letter) => !BlankLetters.Contains(letter.Value) && Rune.GetUnicodeCategory(letter)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private OnlineStatusData OnlineStatus(Account account)
    {
        var lastSeen = account.LastSeen ?? account.LastLogin ?? account.Created;
        return new OnlineStatusData
        {
            IsOnline = account.OnlineUntil > call.Now,
            LastUpdate = lastSeen,
            ServerTime = call.Now,
            LastSeenOnlineTimeStamp = (long)(call.Now - lastSeen).TotalMilliseconds,
        };
    }
}
