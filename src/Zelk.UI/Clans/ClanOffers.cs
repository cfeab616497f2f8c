/*
 * Lists offers and takes each one off once its answer has succeeded. A derived screen hands its
 * result to Display, which keeps the offers and has Scroller spawn that many rows; OnSpawnItem
 * then binds each row to the offer at its index and gives it Remove as AnsweredAction. A row sends
 * its answer with the callback from Answered, which calls Remove on success, and the shorter list
 * is spawned again.
 */
namespace Zelk.UI.Clans;

/// <summary>A screen that lists what waits for a yes or a no: join requests, or invitations.</summary>
public abstract class ClanOfferScreen<T> : ClanSubScreen where T : class
{
    /// <summary>
    /// The indexes that Scroller reports point into this list, so it has to be replaced or
    /// shortened before SpawnItems is called.
    /// </summary>
    private List<T> offers = [];

    public BaseScroller Scroller { get; } = new() { Height = Length.Fill };

    protected abstract Template RowTemplate { get; }

    protected override void OnCreate() => Scroller.OnSpawn += OnSpawnItem;

    protected void Display(ZelkBaseResult result, List<T> answered)
    {
        if (Scroller.Loaded(result))
        {
            offers = answered;
            Scroller.SpawnItems(RowTemplate, offers.Count);
        }
    }

    private void OnSpawnItem(SceneObject view, int index)
    {
        var row = view.Require<ClanOfferRow<T>>();
        row.Display(offers[index]);
        row.AnsweredAction = Remove;
    }

    private void Remove(T offer)
    {
        // An offer that is no longer in the list is ignored, without spawning the rows again.
        if (offers.Remove(offer))
            Scroller.SpawnItems(RowTemplate, offers.Count);
    }
}

/// <summary>The row of a join request or an invitation.</summary>
public abstract class ClanOfferRow<T> : RowView<T> where T : class
{
    public Label DisplayName { get; private set; } = null!;
    public Label Expires { get; private set; } = null!;

    /// <summary>Takes an offer that was answered off the list.</summary>
    public Action<T>? AnsweredAction { get; set; }

    protected static IClan Clan => ZelkModule.Get<ZelkClanModule>();

    public abstract void OnAccept();

    public abstract void OnDecline();

    /// <summary>The callback of an answer to the offer that is shown now.</summary>
    protected Action<ZelkBaseResult> Answered(Action? then = null)
    {
        // Captured when the button is pressed, because the row may show another offer when the
        // answer arrives.
        var offer = Item;
        return this.OnSuccess<ZelkBaseResult>(_ =>
        {
            // The offer leaves the list first, so the follow-up action runs with the list already
            // up to date.
            AnsweredAction?.Invoke(offer);
            then?.Invoke();
        });
    }

    protected Element Build(Element avatar) => new ListRow
    {
        Height = 68, Padding = (12, 0, Theme.Gap, 0), Spacing = 12,
        Children =
        [
            avatar,
            new Column
            {
                Width = Length.Fill, Spacing = 2,
                Children =
                [
                    DisplayName = new Strong { FontSize = 16 },
                    new Row { Spacing = Theme.GapTiny, Children = [new Caption("Expires"), Expires = new Caption()] },
                ],
            },
            new SecondaryButton("Decline", OnDecline) { IsCompact = true },
            new PrimaryButton("Accept", OnAccept) { IsCompact = true, Icon = Glyphs.Check },
        ],
    };
}
