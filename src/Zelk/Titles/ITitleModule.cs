/*
 * Offers the title's records in two ways: queries to the backend, which answer through a callback,
 * and reads from the cache, which return at once.
 */
namespace Zelk.Titles;

/// <summary>The title's configuration records. Only a sign-in and <see cref="UpdateCacheFromServer"/> fill the cache.</summary>
public interface ITitleModule
{
    void GetTitleDataByKey<T>(string key, Action<ZelkGetTitleDataResult<T>>? callback) where T : TitleCustomData;
    void GetAllTitleData(Action<ZelkGetAllTitleDataResult>? callback);
    void UpdateCacheFromServer(Action<ZelkBaseResult>? callback = null);
    /// <summary>
    /// Null when the cache has no record under the key.
    /// </summary>
    T? GetFromCacheByKey<T>(string key) where T : TitleCustomData;
    Dictionary<string, ZelkTitleData> GetAllFromCache();
}

public class ZelkGetAllTitleDataResult : ZelkBaseResult
{
    public Dictionary<string, ZelkTitleData> DataDictionary { get; set; } = [];
}

public class ZelkGetTitleDataResult<T> : ZelkBaseResult
{
    /// <summary>
    /// On success both properties are set, and on failure neither.
    /// </summary>
    public T? Data { get; set; }
    public ZelkTitleData? ZelkTitleData { get; set; }
}
