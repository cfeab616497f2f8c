using System.Security.Cryptography;
using System.Text;
using Engine.Storage;

namespace TestKit;

/// <summary>Gives the same keys to every engine with the same data folder, as a restarted game would get.</summary>
public sealed class MemoryKeyStore(string owner) : IKeyStore
{
    public byte[] GetOrCreateKey(string name) => SHA256.HashData(Encoding.UTF8.GetBytes($"{owner}/{name}"));
}
