/*
 * Registers title.json and the calls that read title data, as well as the timed event that changes
 * it. The reading handlers all go through PublicData, so they see the same merged values, without
 * the secret keys.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Titles;

internal sealed class TitleFeature : IFeature
{
    public void Install(Setup setup)
    {
        // Records and plain values end up in one dictionary, where a record would overwrite a
        // value of the same key, so their keys are checked as one list.
        setup.Content<TitleTable>("title.json", (table, check) =>
            check.Unique(table.Records.Select(record => record.DataKey).Concat(table.Values.Keys)));

        // Null Keys answers everything, while an empty list matches nothing.
        setup.WebCall<GetTitleDataRequest>("Client/GetTitleData", Credential.SessionTicket, (call, request) => new GetTitleDataResult
        {
            Data = call.Title.PublicData().Where(entry => request.Keys?.Contains(entry.Key) ?? true).ToDictionary(),
        });
        setup.Function(GetAllTitleDataMethod, Rights.Anyone, call =>
            new FunctionGetAllTitleDataResult { Data = call.Title.PublicData() });
        setup.Function<FunctionKeyRequest>(GetTitleDataByKeyMethod, Rights.Anyone, (call, request) =>
            call.Title.PublicData().TryGetValue(request.Key, out var value)
                ? new FunctionTitleDataByKeyResult { Key = request.Key!, RawData = value }
                : throw new Refusal(ErrorCode.TITLE_DATA_NOT_FOUND, "There is no title data under that key."));

        setup.OnTitleEvent<TaskUpdateTitleDataEvent>(TaskEventType.UPDATE_TITLE_DATA, (call, command) =>
            call.Title.SetData(Input.Text(command.TitleID, "title data key"), command.RawDataToUpdate));
    }
}
