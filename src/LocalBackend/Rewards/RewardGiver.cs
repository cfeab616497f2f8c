namespace LocalBackend.Rewards;

/// <summary>Gives rewards and runs the commands that come with them.</summary>
public readonly struct RewardGiver(Call call)
{
    /// <summary>Gives a player or a clan the reward now. The answer includes the rewards of levels that it made them reach.</summary>
    public GrantRewardResult Grant(string ownerId, RewardObject? reward)
    {
        var granted = call.InventoryOf(ownerId).Grant([.. reward?.BundledItems ?? [], .. reward?.Lootboxes ?? []]);
        call.WalletOf(ownerId).Add(reward?.BundledVirtualCurrencies);
        granted.Include(reward?.BundledVirtualCurrencies).OriginReward = reward ?? new RewardObject();
        if (reward is { AddExpirience: true, ExpirienceValue: > 0 })
        {
            if (call.Owners.KindOf(ownerId) == ZelkEntityType.CLAN)
                call.Hooks.AddClanExperience?.Invoke(call, ownerId, reward.ExpirienceValue);
            else
                granted.Include(call.Levels.AddExperience(ownerId, reward.ExpirienceValue).NewLevelReward);
        }

        return granted;
    }

    /// <summary>Gives a player the reward in the way the delivery says. Answers none when it is empty or went to the inbox.</summary>
    public GrantRewardResult? Deliver(string profileId, RewardObject? reward, RewardDelivery? delivery)
    {
        if (reward is null || reward.IsEmpty())
            return null;

        if (delivery?.DeliveryType == RewardDeliveryType.SEND_TO_INBOX && call.Hooks.SendToInbox is { } send)
        {
            send(call, profileId, ZelkNotification.FromRewardDelivery(delivery, reward));
            return null;
        }

        return Grant(profileId, reward);
    }

    public void RunEvents(string profileId, ProfileEventContainer? commands)
    {
        foreach (var command in commands?.Events ?? [])
            call.Hooks.ProfileEvents[command.EventType](call, profileId, command);
    }

    public void RunEvents(string clanId, ClanEventContainer? commands)
    {
        foreach (var command in commands?.Events ?? [])
            call.Hooks.ClanEvents[command.EventType](call, clanId, command);
    }

    public void RunEvents(TaskEventContainer? commands)
    {
        foreach (var command in commands?.Events ?? [])
            call.Hooks.TitleEvents[command.EventType](call, command);
    }
}
