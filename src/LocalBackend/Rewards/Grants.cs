namespace LocalBackend.Rewards;

/// <summary>Adding up what a call has granted, so that its answer lets the client bring every cache in step.</summary>
public static class Grants
{
    extension(GrantRewardResult granted)
    {
        /// <summary>A stack that is listed already is replaced by its later state.</summary>
        public GrantRewardResult Include(ItemInstance instance)
        {
            var instances = granted.GrantedInstances;
            var index = instances.FindIndex(listed => listed.ItemInstanceId == instance.ItemInstanceId);
            if (index < 0)
            {
                instances.Add(instance);
            }
            else
            {
                instance.UsesIncrementedBy += instances[index].UsesIncrementedBy;
                instances[index] = instance;
            }

            return granted;
        }

        public GrantRewardResult Include(Dictionary<string, uint>? currencies)
        {
            var totals = granted.GrantedCurrencies;
            foreach ((var code, var amount) in currencies ?? [])
                totals[code] = totals.GetValueOrDefault(code) + amount;

            return granted;
        }

        public GrantRewardResult Include(GrantRewardResult? later)
        {
            later?.GrantedInstances.ForEach(instance => granted.Include(instance));
            return granted.Include(later?.GrantedCurrencies);
        }

        public FunctionGrantItemsResult ToAnswer(string ownerId) => new()
        {
            TargetID = ownerId,
            GrantedInstances = granted.GrantedInstances,
            GrantedCurrencies = granted.GrantedCurrencies,
        };
    }
}
