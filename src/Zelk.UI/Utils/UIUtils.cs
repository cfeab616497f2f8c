/*
 * Holds the shared title for a menu's "All" entry.
 */
namespace Zelk.UI.Utils;

public static class UIUtils
{
    public const string ALL_MENU_TITLE = "All";
}
