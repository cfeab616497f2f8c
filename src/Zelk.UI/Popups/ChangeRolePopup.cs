/*
 * Lets the player pick a role from a dropdown and passes its ID to the caller. Setup must run
 * before the popup is used, as it supplies the roles and both actions; Save and Cancel then each
 * close the popup with their own action.
 */
namespace Zelk.UI.Popups;

/// <summary>Asks for a clan member's new role, starting on the present one.</summary>
public sealed class ChangeRolePopup : Popup
{
    public static readonly Template<ChangeRolePopup> Template =
        Ui.Template<ChangeRolePopup>("ChangeRolePopup", popup => new Dialog("Change role", Glyphs.Crown, popup.NoHandler)
        {
            Children =
            [
                popup.RoleDropdown = new ThemedDropdown(),
                new ButtonRow(new SecondaryButton("Cancel", popup.NoHandler), new PrimaryButton("Save", popup.SaveHandler)),
            ],
        });

    private Action<string>? SelectAction;
    private Action? CancelAction;
    private List<ClanRoleInfo> Roles = [];

    public Dropdown RoleDropdown { get; private set; } = null!;

    public void Setup(ChangeRolePopupRequest request)
    {
        Clear();
        Roles = request.Roles ?? [];
        SelectAction = request.SelectAction;
        CancelAction = request.CancelAction;
        // Options keep the order of Roles, so the dropdown's Value is also an index into Roles: a
        // Value of 2 means Roles[2].
        RoleDropdown.Options = Roles.ConvertAll(role => role.DisplayName ?? "");
        RoleDropdown.Value = Roles.FindIndex(role => role.RoleID == request.CurrentRoleID);
    }

    public void Clear()
    {
        SelectAction = null;
        CancelAction = null;
    }

    /// <summary>
    /// With no roles there is nothing to index, so the popup closes without calling SelectAction.
    /// </summary>
    public void SaveHandler() => Close(Roles.Count == 0 ? null : () => SelectAction?.Invoke(Roles[RoleDropdown.Value].RoleID));

    public void NoHandler() => Close(CancelAction);
}
