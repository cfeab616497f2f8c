/*
 * Compares the functions that the backend serves with the function names found in the client's
 * compiled assembly, in both directions, so each failure lists the names that one side lacks.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace LocalBackend.Tests;

public sealed class CoverageTests : BackendTest
{
    [Fact]
    public void TheBackendServesExactlyTheFunctionsThatTheClientSends()
    {
        // Function names are constants, so each one that a call object uses is compiled into its assembly.
        var sent = TextsIn(typeof(Zelk.FabExecuter).Assembly.Location).Intersect(AzureFunctions.AllMethods);
        // The client's side holds only names listed in AllMethods, so a served function missing
        // from that list counts as unsent.
        var served = Backend.Instance.Functions.RequestTypes.Keys;

        Assert.Empty(sent.Except(served));
        Assert.Empty(served.Except(sent));
    }

    private static List<string> TextsIn(string assemblyPath)
    {
        using var file = new PEReader(File.OpenRead(assemblyPath));
        var metadata = file.GetMetadataReader();
        List<string> texts = [];
        // Offset 0 of the string heap holds the empty entry, so the walk starts at 1 and ends when
        // the next handle is nil.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            texts.Add(metadata.GetUserString(text));

        return texts;
    }
}
