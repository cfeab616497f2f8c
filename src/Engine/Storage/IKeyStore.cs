namespace Engine.Storage;

/// <summary>The platform's protected place for keys. The host provides it.</summary>
public interface IKeyStore
{
    /// <summary>The 32-byte key of that name, made on first use and readable by this user alone.</summary>
    byte[] GetOrCreateKey(string name);
}
