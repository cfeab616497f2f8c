/*
 * Sets the preload threshold of the lobby's scrolling lists to 0.75.
 */
using Zelk.UI.Lists;

namespace Game.Lobby;

public sealed class MenuList<T> : PreloadScroller<T>
{
    public override float DeltaToPreload => 0.75f;
}
