using Zelk.UI.Stores;

namespace Game.Lobby;

/// <summary>While its panel is open, puts away what crowds the character: the islands behind them and the offers before them.</summary>
public sealed class ClearView : Component
{
    private SceneObject? offers;

    public required SceneObject Islands { get; init; }

    protected override void OnEnable()
    {
        offers = SceneObject.FindComponent<SpecialOfferFrameLoader>()?.SceneObject;
        Show(false);
    }

    protected override void OnDisable() => Show(true);

    private void Show(bool isShown)
    {
        if (Islands.Exists())
            Islands.SetActive(isShown);
        if (offers.Exists())
            offers.SetActive(isShown);
    }
}
