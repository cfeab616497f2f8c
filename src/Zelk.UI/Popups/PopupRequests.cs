/*
 * Carries texts, data and callbacks from a caller to the Setup method of a popup. The types are
 * values whose members may be left unset, so a default request holds null texts, null callbacks
 * and a false IsLetter.
 */
namespace Zelk.UI.Popups;

public record struct PopupRequest
{
    public string? Title { get; set; }
    public string? Body { get; set; }
    public Action? OnOkAction { get; set; }

    /// <summary>Shows the body as a letter: markup in dark ink on paper. Otherwise it is plain text.</summary>
    public bool IsLetter { get; set; }
}

public record struct YesOrNoPopupRequest
{
    public string? Title { get; set; }
    public string? Body { get; set; }
    public Action? OnYesAction { get; set; }
    /// <summary>
    /// Runs on closing the dialog too, not only on the No button.
    /// </summary>
    public Action? OnNoAction { get; set; }
}

public record struct EditTextPopupRequest
{
    public string? Title { get; set; }
    public string? InitialInput { get; set; }
    public Action<string>? SaveAction { get; set; }
    public Action? CancelAction { get; set; }
}

public record struct ChangeRolePopupRequest
{
    public string? CurrentRoleID { get; set; }
    public List<ClanRoleInfo>? Roles { get; set; }
    public Action<string>? SelectAction { get; set; }
    public Action? CancelAction { get; set; }
}
