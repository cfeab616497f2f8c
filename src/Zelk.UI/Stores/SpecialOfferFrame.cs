namespace Zelk.UI.Stores;

/// <summary>A special offer in the lobby, which opens its window and goes away by itself when its time is up.</summary>
public class SpecialOfferFrame : Component
{
    public static readonly Template<SpecialOfferFrame> Template = Ui.Template<SpecialOfferFrame>("SpecialOfferFrame", frame =>
        new CardButton(frame.ShowOfferWindow)
        {
            Fill = Theme.Glass,
            Border = Theme.Accent,
            Padding = (Theme.GapSmall, Theme.GapSmall, 12, Theme.GapSmall),
            Justify = Align.Start,
            Children =
            [
                frame.Icon = new Image(null, 48),
                new Column
                {
                    Spacing = Theme.GapTiny,
                    Children = [new Overline("Special offer") { Color = Theme.AccentLight }, frame.Label = new Countdown()],
                },
            ],
        });

    public Image Icon { get; protected set; } = null!;
    public Countdown Label { get; protected set; } = null!;

    /// <summary>Absent while hidden.</summary>
    public ZelkSpecialOffer? Offer { get; private set; }

    public virtual void Load(ZelkSpecialOffer offer)
    {
        Offer = offer;
        Icon.Sprite = offer.GetSprite();
        Label.Start(offer.OfferEndDate, end => Countdown.Format(end - Clock.UtcNow));
        Transform.SetAsLastSibling();
    }

    public void ShowOfferWindow()
    {
        if (Offer is not null)
            UIView.ShowWindow<SpecialOfferWindow>(ZelkScriptable.Get<StorePrefabs>().SpecialOfferWindow).Load(Offer);
    }

    protected override void OnLateUpdate() => DisplayTimer();

    protected override void OnDisable() => Offer = null;

    /// <summary>The label counts down by itself; once it has run out, the offer goes.</summary>
    private void DisplayTimer()
    {
        if (Offer?.OfferEndDate <= Clock.UtcNow)
            SceneObject.SetActive(false);
    }
}
