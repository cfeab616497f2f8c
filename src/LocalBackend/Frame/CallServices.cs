namespace LocalBackend.Frame;

/// <summary>The services that features share. An owner is a player or a clan. None of them checks rights.</summary>
public static class CallServices
{
    extension(Call call)
    {
        public ProfileDirectory Profiles => new(call);

        public PlayerLevels Levels => new(call);

        public PlayerAvatars Avatars => new(call);

        public RewardGiver Rewards => new(call);

        public Checkout Checkout => new(call);

        public Owners Owners => new(call);

        public TitleState Title => new(call);

        public Tokens Tokens => new(call);

        public Catalog Catalog => call.Content<Catalog>();

        public Wallet WalletOf(string ownerId) => new(call, ownerId);

        public Inventory InventoryOf(string ownerId) => new(call, ownerId);

        public Statistics StatisticsOf(string ownerId) => new(call, ownerId);

        public OwnerData DataOf(string ownerId) => new(call, ownerId);

        /// <summary>The player's days. Pass the request's zone offset, in milliseconds, whenever it has one.</summary>
        public PlayerClock ClockOf(string profileId, long? zoneOffset = null) => PlayerClock.Read(call, profileId, zoneOffset);
    }
}
