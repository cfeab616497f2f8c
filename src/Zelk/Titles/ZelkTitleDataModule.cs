/*
 * Fetches the title's records from the backend and keeps a cache of them for reads without a call.
 * The two Get queries decode their answer for the caller alone, while UpdateCacheFromServer passes
 * it to ParseData, which replaces the cache.
 */
namespace Zelk.Titles;

/// <inheritdoc cref="ITitleModule"/>
public sealed class ZelkTitleDataModule : ZelkModule, ITitleModule
{
    private IFabTitle FabTitle = null!;
    private Dictionary<string, ZelkTitleData> TitleCache = [];

    public void GetTitleDataByKey<T>(string key, Action<ZelkGetTitleDataResult<T>>? callback) where T : TitleCustomData =>
        FabTitle.GetTitleDataByKey(key, Continue(callback, (FunctionTitleDataByKeyResult answer) =>
        {
            // Both the record and its typed data must be readable. Reply would always end in
            // success, so this uses Continue and chooses between Succeed and Fail itself.
            if (TitleDataContainer.Decode(answer.RawData) is { } record && record.GetCustomData<T>() is { } data)
                Succeed(callback, new ZelkGetTitleDataResult<T> { Data = data, ZelkTitleData = record });
            else
                Fail(callback, ZelkError.UnreadableAnswer());
        }));

    public void GetAllTitleData(Action<ZelkGetAllTitleDataResult>? callback) =>
        FabTitle.GetAllTitleData(Reply(callback, (FunctionGetAllTitleDataResult answer) =>
            new ZelkGetAllTitleDataResult { DataDictionary = new TitleDataContainer(answer.Data).GetAll() }));

    public void UpdateCacheFromServer(Action<ZelkBaseResult>? callback = null) =>
        FabTitle.GetAllTitleData(Reply(callback, (FunctionGetAllTitleDataResult answer) =>
        {
            ParseData(answer.Data);
            return new ZelkBaseResult();
        }));

    public T? GetFromCacheByKey<T>(string key) where T : TitleCustomData => TitleCache.GetValueOrDefault(key)?.GetCustomData<T>();

    /// <summary>
    /// This is the cache's own dictionary: ClearCache empties it in place, whereas ParseData puts a
    /// new one in its stead.
    /// </summary>
    public Dictionary<string, ZelkTitleData> GetAllFromCache() => TitleCache;

    public void ParseData(Dictionary<string, string>? raw) => TitleCache = new TitleDataContainer(raw).GetAll();

    public void ClearCache() => TitleCache.Clear();

    protected override void Init() => FabTitle = FabExecuter.Get<FabTitleData>();

    protected override void OnLogout() => ClearCache();
}
