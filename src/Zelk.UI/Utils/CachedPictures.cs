namespace Zelk.UI.Utils;

/// <summary>The part of the avatar cache that needs a picture decoder, which the modules do not have.</summary>
public static class CachedPictures
{
    extension(CacheUtils)
    {
        /// <summary>None when the key is not cached or its entry is damaged.</summary>
        public static Texture? GetTexture(string key) => AvatarDownload.Decode(CacheUtils.Get(key));
    }
}
