/*
 * Loads the player's special offers whenever it is enabled and gives each one a pooled frame. A
 * failed answer schedules another request; a successful one goes to DrawOffers, which records each
 * frame under its store and item id. A purchase reported by the store module looks up that id and
 * hides the frame.
 */
namespace Zelk.UI.Stores;

/// <summary>Shows a frame for each of the player's special offers, under the element that it sits on.</summary>
public sealed class SpecialOfferFrameLoader : Component
{
    /// <summary>The frames are the only way to the offers, so a failed load is repeated until the backend answers.</summary>
    private const float RetrySeconds = 5;

    private readonly List<SpecialOfferFrame> FramePool = [];
    private readonly Dictionary<string, SpecialOfferFrame> UIPool = [];
    private readonly LatestRequest request = new();

    private static IStore Store => ZelkModule.Get<ZelkStoreModule>();

    protected override void OnEnable()
    {
        HideAllFrames();
        LoadAllFrames();
        Store.OnItemPurchased += OnPurchaseItem;
    }

    protected override void OnDisable()
    {
        request.Cancel();
        Store.OnItemPurchased -= OnPurchaseItem;
    }

    private void HideAllFrames() => FramePool.ForEach(frame => frame.SceneObject.SetActive(false));

    private void LoadAllFrames() => Store.GetSpecialOffers(request.Begin<ZelkGetSpecialOffersResult>(OnGetOffers));

    private void OnGetOffers(ZelkGetSpecialOffersResult result)
    {
        if (result.IsSuccess)
            DrawOffers(result.Offers);
        else
            After(RetrySeconds, LoadAllFrames);
    }

    private void DrawOffers(List<ZelkSpecialOffer> offers)
    {
        // Frames are reused by position, so an old key could point at a frame that now shows
        // another offer.
        UIPool.Clear();
        foreach (var (index, offer) in offers.Index())
        {
            var frame = GetFrameAt(index);
            frame.Load(offer);
            UIPool[StoreUtils.GetStoreItemID(offer.StoreID, offer.ItemID)] = frame;
        }
    }

    private SpecialOfferFrame GetFrameAt(int index)
    {
        // Indexes come in order from 0, so at most one frame is missing: with two pooled and three
        // offers, only index 2 adds one.
        if (index == FramePool.Count)
            FramePool.Add(ZelkScriptable.Get<StorePrefabs>().SpecialOfferFrame.Instantiate(Transform).Require<SpecialOfferFrame>());
        FramePool[index].SceneObject.SetActive(true);
        return FramePool[index];
    }

    private void OnPurchaseItem(ZelkPurchaseStoreItemResult result) =>
        HideFrameByID(StoreUtils.GetStoreItemID(result.StoreID, result.ItemID));

    /// <summary>
    /// A purchase of something that is not a drawn offer finds no frame and changes nothing.
    /// </summary>
    private void HideFrameByID(string key) => UIPool.GetValueOrDefault(key)?.SceneObject.SetActive(false);
}
