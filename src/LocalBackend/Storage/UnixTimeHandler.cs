using System.Data;
using Dapper;

namespace LocalBackend.Storage;

/// <summary>Keeps times as milliseconds since 1970, so that SQL can compare them and they come back as UTC.</summary>
internal sealed class UnixTimeHandler : SqlMapper.TypeHandler<DateTime>
{
    public override DateTime Parse(object value) => DateTime.UnixEpoch.AddTicks((long)value * TimeSpan.TicksPerMillisecond);

    public override void SetValue(IDbDataParameter parameter, DateTime value)
    {
        parameter.DbType = DbType.Int64;
        parameter.Value = (value - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
    }
}
