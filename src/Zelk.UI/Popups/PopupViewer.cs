namespace Zelk.UI.Popups;

/// <summary>
/// How every screen talks to the player. Each kind of popup is one window, so a new request replaces an open one of its kind.
/// </summary>
public static partial class PopupViewer
{
    private const string ErrorTitle = "Error";

    private static PopupPrefabs Prefabs => ZelkScriptable.Get<PopupPrefabs>();

    public static void ShowSimplePopup(PopupRequest request) => UIView.ShowWindow<SimplePopup>(Prefabs.SimplePopup).Setup(request);

    public static void ShowSimplePopup(string title, string? body, Action? onOk = null) =>
        ShowSimplePopup(new PopupRequest { Title = title, Body = body, OnOkAction = onOk });

    public static void ShowFabError(ZelkError? error) => ShowSimplePopup(ErrorTitle, error?.Message);

    public static void ShowStackError(ZelkError? error) => ShowFabError(error);

    /// <summary>Whether an operation succeeded; if it did not, its error is shown.</summary>
    public static bool Succeeded(ZelkBaseResult result)
    {
        if (!result.IsSuccess)
            ShowFabError(result.Error);

        return result.IsSuccess;
    }

    public static void ShowYesNoPopup(YesOrNoPopupRequest request) => UIView.ShowWindow<YesNoPopup>(Prefabs.YesNoPopup).Setup(request);

    public static void ShowEditTextPopup(EditTextPopupRequest request) =>
        UIView.ShowWindow<EditTextPopup>(Prefabs.EditTextPopup).Setup(request);

    public static void ShowChangeRolePopup(ChangeRolePopupRequest request) =>
        UIView.ShowWindow<ChangeRolePopup>(Prefabs.ChangeRolePopup).Setup(request);

    public static void ShowLoadingPopup() => UIView.ShowWindow(Prefabs.LoadingPopup);

    public static void HideLoadingPopup() => UIView.HideWindow(Prefabs.LoadingPopup);

    public static void ShowItemPopup(string itemId, string title, Action? onOk = null) =>
        UIView.ShowWindow<ItemPopup>(Prefabs.ItemPopup).Setup(itemId, title, onOk);

    public static void ShowRewardPopup(RewardObject? reward) => UIView.ShowWindow<RewardPopup>(Prefabs.RewardPopup).Setup(reward);
}
