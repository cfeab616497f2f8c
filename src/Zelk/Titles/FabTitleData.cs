/*
 * Turns each title data query into an Azure function call: Execute gets the method name, a request
 * object and the reply handlers, which alone receive the outcome.
 */
namespace Zelk.Titles;

/// <summary>The backend calls of the title data.</summary>
public interface IFabTitle
{
    void GetAllTitleData(FunctionReply reply);
    void GetTitleDataByKey(string key, FunctionReply reply);
}

/// <inheritdoc cref="IFabTitle"/>
public sealed class FabTitleData : FabExecuter, IFabTitle
{
    public void GetAllTitleData(FunctionReply reply) => Execute(AzureFunctions.GetAllTitleDataMethod, new FunctionBaseRequest(), reply);

    public void GetTitleDataByKey(string key, FunctionReply reply) =>
        Execute(AzureFunctions.GetTitleDataByKeyMethod, new FunctionKeyRequest { Key = key }, reply);
}
