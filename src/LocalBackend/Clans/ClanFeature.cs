/*
 * Registers the functions that create, look up, change and disband clans, checks the clan rules in
 * clans.json, and adds clan details to logins and loaded profiles. Lookups are open to anyone,
 * while changes go through Clan.Permitted with the permission they need. Clan does the work on
 * single clans; this class validates input and writes the clans table. Create builds a clan in
 * steps that depend on each other, ending with its founder as admin.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Clans;

/// <summary>Founding, finding, editing and disbanding clans.</summary>
internal sealed class ClanFeature : IFeature
{
    private const int MaxDescriptionLength = 300;
    private const int MaxAvatarLength = 600;

    public void Install(Setup setup)
    {
        setup.Content<ClanMetaData>("clans.json", (rules, check) =>
        {
            // Clan.RankOf takes the first role with a given id, so a second one with the same id
            // could not be reached.
            check.Unique(rules.RoleList.Select(role => role.RoleID));
            // The pattern needs at least two roles, admin first and member last. Clan.RankOf
            // relies on this order: 0 is the highest rank, and a role no longer listed counts as
            // the last, which is the plain member.
            check.That(
                rules.RoleList is [{ RoleID: ClanMetaData.AdminRoleID }, .., { RoleID: ClanMetaData.MemberRoleID }],
                nameof(rules.RoleList),
                $"must begin with {ClanMetaData.AdminRoleID} and end with {ClanMetaData.MemberRoleID}");
            var levels = rules.GetLevelTable();
            levels.Check(check);
            check.Commands(nameof(levels.RegistrationEvents), levels.RegistrationEvents?.Events);
            check.Commands(nameof(levels.LevelEvents), levels.LevelEvents.SelectMany(level => level.Events));
        });

        setup.Function<FunctionCreateClanRequest>(CreateClanMethod, Rights.Owner, Create);
        setup.Command<FunctionClanRequest>(DisbandClanMethod, Rights.Owner, (call, request) =>
            Clan.Permitted(call, request.ClanID, ClanRolePermission.DISBAND_CLAN).Disband());

        // The request's ID holds the clan's name here, not its id.
        setup.Function<FunctionIDRequest>(FindClanMethod, Rights.Anyone, (call, request) =>
            new FunctionGetClanEntityResult { ClanEntity = Clan.Named(call, request.ID).Entity(ZelkClanConstraints.Full()) });
        setup.Function<GetClanEntityRequest>(GetClanEntityMethod, Rights.Anyone, (call, request) =>
            new FunctionGetClanEntityResult { ClanEntity = Clan.Require(call, request.ClanID).Entity(request.Constraints) });
        setup.Function<GetClanEntityRequest>(GetClanOfProfileMethod, Rights.Anyone, (call, request) => new FunctionGetClanEntityResult
        {
            ClanEntity = EntityOf(call, Clan.MembershipOf(call, call.ProfileId), request.Constraints)
                ?? throw new Refusal(ErrorCode.PROFILE_IS_NOT_MEMBER_OF_CLAN, "That player is not in a clan."),
        });
        setup.Function<FunctionClanRequest>(GetClanFullInformationMethod, Rights.Anyone, (call, request) =>
            new FunctionGetClanFullInfoResult { Info = Clan.Require(call, request.ClanID).FullInfo() });
        // Clan.Require is there to refuse an unknown clan before its data is read.
        setup.Function<FunctionClanRequest>(GetClanCustomDataMethod, Rights.Anyone, (call, request) =>
            new FunctionCustomDataResult
            {
                ClanID = request.ClanID,
                CustomData = call.DataOf(Clan.Require(call, request.ClanID).Id).Public().Data,
            });

        // Passes the clan's own id, so that saving the name it already has does not count as
        // taken.
        Edit(UpdateClanDisplayNameMethod, "name", (call, request) => Name(call, request.DisplayName, request.ClanID));
        Edit(UpdateClanDescriptionMethod, "description", (_, request) => Description(request.Description));
        Edit(UpdateClanVisibilityMethod, "visibility", (_, request) => Input.Defined(request.Visibility, "visibility"));
        Edit(UpdateClanAvatarMethod, "avatar", (_, request) => Avatar(request.AvatarInfo));
        setup.Command<FunctionUpdateCustomDataRequest>(UpdateClanCustomDataMethod, Rights.Owner, (call, request) =>
            SetData(call, Clan.Permitted(call, request.ClanID, ClanRolePermission.CHANGE_META_DATA).Id, request.UpdateRequest));

        setup.Hooks.PostLogin += (call, request, answer) =>
        {
            // Looked up even when the clan is not preloaded, because the id and role are part of
            // each login answer. They are null for a player without a clan.
            var member = Clan.MembershipOf(call, call.ProfileId);
            answer.ClanID = member?.ClanId;
            answer.ClanRoleID = member?.RoleId;
            answer.ClanEntity = request.PreloadClan ? EntityOf(call, member, ZelkClanConstraints.Full()) : null;
        };
        setup.Hooks.ProfileLoaded += (call, profile, constraints) =>
        {
            profile.ClanEntity = constraints.LoadClan
                ? EntityOf(call, Clan.MembershipOf(call, profile.ProfileID), new() { LoadAvatar = true })
                : null;
            // Taken from the loaded entity, so it stays null when the constraints do not ask for
            // the clan, even if the player has one.
            profile.ClanID = profile.ClanEntity?.ClanID;
        };

        // Builds the command for one column. The column name is put into the SQL text as it is, so
        // it must remain a literal from this method; the value goes in as a parameter. The
        // permission is checked before the value, as the members of the anonymous object are
        // evaluated in order.
        void Edit(string function, string column, Func<Call, FunctionUpdateClanMetaDataRequest, object> checkedValue) =>
            setup.Command<FunctionUpdateClanMetaDataRequest>(function, Rights.Owner, (call, request) => call.Db.Execute(
                $"UPDATE clans SET {column} = @value WHERE id = @Id",
                new { Clan.Permitted(call, request.ClanID, ClanRolePermission.CHANGE_META_DATA).Id, value = checkedValue(call, request) }));
    }

    /// <summary>
    /// Null for a player without a clan, which the callers turn into a refusal or an empty field.
    /// </summary>
    private static ClanEntity? EntityOf(Call call, Membership? member, ZelkClanConstraints? constraints) =>
        member is null ? null : Clan.Require(call, member.ClanId).Entity(constraints);

    private static FunctionCreateClanResult Create(Call call, FunctionCreateClanRequest request)
    {
        // Comes first because the new owner's id is the key for the clan's row, members and data.
        var id = call.Owners.Create(ZelkEntityType.CLAN);
        // The values have no column list, so they must follow the order of the table's columns.
        call.Db.Execute("INSERT INTO clans VALUES (@id, @name, @description, @visibility, @avatar)", new
        {
            id,
            name = Name(call, request.DisplayName, id),
            description = Description(request.Description),
            visibility = Input.Defined(request.Visibility, "visibility"),
            avatar = Avatar(request.AvatarInfo),
        });
        var clan = Clan.Require(call, id);
        // Admit refuses a founder who is already in a clan. The admin role is passed because the
        // default would make them a plain member, leaving the clan without an admin.
        clan.Admit(call.ProfileId, ClanMetaData.AdminRoleID);
        SetData(call, id, request.CustomData);
        ClanProgress.Begin(call, id);
        return new FunctionCreateClanResult { ClanID = id, GroupID = id, ClanEntity = clan.Entity(ZelkClanConstraints.Full()) };
    }

    private static string Name(Call call, string? written, string? clanId)
    {
        var name = ProfileDirectory.CheckName(call, written, call.Content<ClanMetaData>().DisplayNameProfanityCheck);
        // Leaves out the given clan itself; for a new clan the fresh id matches no other row.
        var taken = call.Db.Exists("SELECT 1 FROM clans WHERE name = @name AND id <> @clanId", new { name, clanId });
        return taken ? throw new Refusal(ErrorCode.DISPLAY_NAME_NOT_AVAILABLE, "That clan name is already taken.") : name;
    }

    /// <summary>
    /// Line breaks become spaces, so a description stays one paragraph; the length is checked
    /// before that.
    /// </summary>
    private static string Description(string? written) =>
        Input.OptionalText(written, "description", MaxDescriptionLength).ReplaceLineEndings(" ");

    /// <summary>
    /// A missing emblem is stored as a default one, so the column holds JSON that Clan can read
    /// back. The limit applies to the JSON text as a whole.
    /// </summary>
    private static string Avatar(ClanAvatarInfo? avatar) => Input.Text(JsonPlugin.ToJson(avatar ?? new()), "emblem", MaxAvatarLength);

    private static void SetData(Call call, string clanId, Dictionary<string, string> changes)
    {
        // Sets the given keys one by one and leaves the clan's other keys alone.
        foreach ((var key, var value) in changes)
            call.DataOf(clanId).Set(key, value);
    }
}
