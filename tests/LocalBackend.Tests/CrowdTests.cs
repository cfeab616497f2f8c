/*
 * Loads the backend with concurrent chat, purchases, gifts and clan transfers, then checks that no
 * gold or item was lost or doubled. Players are set up one after another, since members need their
 * founder's clan, and then all trade together. Each Trader updates its own totals from the answers
 * it gets, and the test finally compares them with what the backend holds. The bag of claimed
 * gifts is the only collection that the traders share, so it is a concurrent one.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using TestKit;
using Xunit.Abstractions;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

/// <summary>Two hundred players at once, each on a thread and a connection of their own, against the real backend process.</summary>
public sealed class CrowdTests(ITestOutputHelper output)
{
    private const int Players = 200;
    private const int ClanSize = 10;
    private const int Rounds = 2;
    private const string Ware = "shock_baton";
    private const int Price = 650;
    /// <summary>
    /// Two wares a round for two rounds cost 4 * 650 = 2,600, so no purchase can fail for lack of
    /// gold.
    /// </summary>
    private const int Funds = 10_000;

    [Fact]
    public void TwoHundredPlayersPollAndTradeAtOnceWithEveryBalanceAndItemExact()
    {
        using var world = new TestWorld();
        using var backend = new BackendProcess(world.Folder("data"));
        var title = TestCaller.AsTitle(backend.Http, backend.Settings);
        var claimedGifts = new ConcurrentBag<string>();
        var traders = new List<Trader>();
        for (var number = 0; number < Players; number++)
        {
            var player = backend.SignIn($"player {number}");
            title.Call(AddProfileCurrencyMethod, new { ProfileID = player.Id, Code = "GD", Amount = Funds });
            // Every tenth player founds a clan and the next nine join it: player 37 finds founder
            // 30, who is already in the list because the loop runs in order.
            var founder = number % ClanSize == 0 ? null : traders[number - (number % ClanSize)];
            // The gold must be granted before this, because a Trader reads its opening balance
            // when it is created.
            traders.Add(new Trader(player, Enlist(player, founder, $"Clan {number}"), claimedGifts));
        }

        var watch = Stopwatch.StartNew();
        Threads.RunTogether(Players, number => traders[number].Trade());
        output.WriteLine($"{traders.Sum(trader => trader.Calls)} calls in {watch.Elapsed.TotalSeconds:F1} s");

        // Each gift was taken by exactly one of the many who reached for it, and nothing was made or lost on the way.
        traders.ForEach(trader => trader.ClaimGifts());
        // Each player sends one gift a round, 400 in all. Some may arrive after the clan's last
        // poll, so the extra sweep above is needed before counting.
        Assert.Equal(Players * Rounds, claimedGifts.Count);
        Assert.Distinct(claimedGifts);
        Assert.All(traders, trader => Assert.Equal(trader.Expected, trader.Held()));
        // Players were added clan by clan, so chunks of ten are whole clans. One member's figure
        // can be negative after taking out what others put in; only the sum must match.
        Assert.All(traders.Chunk(ClanSize), clan => Assert.Equal(clan.Sum(member => member.Deposited), clan[0].ClanWares().Count));
    }

    /// <summary>Founds a clan, or joins the founder's in a rank that may take from its inventory.</summary>
    private static string Enlist(TestCaller player, Trader? founder, string name)
    {
        if (founder is null)
            return player.Call<FunctionCreateClanResult>(CreateClanMethod, new { DisplayName = name }).ClanID!;

        player.Call(JoinToClanMethod, new { founder.ClanID });
        founder.Caller.Call(ChangeClanMemberRoleMethod, new { founder.ClanID, ProfileIDToChange = player.Id, NewRoleID = "veterans" });
        return founder.ClanID;
    }

    /// <summary>A player who keeps their own books, from the answers that they get.</summary>
    private sealed class Trader(TestCaller caller, string clanId, ConcurrentBag<string> claimedGifts)
    {
        /// <summary>
        /// Remembers each gift once tried, won or lost, so that seeing its message in a later poll
        /// does not lead to a second attempt.
        /// </summary>
        private readonly HashSet<string> triedGifts = [];
        /// <summary>
        /// Read from the backend only here; afterwards it changes by the trader's own arithmetic,
        /// or the final comparison would prove nothing.
        /// </summary>
        private int gold = GoldOf(caller);
        private int wares;

        public TestCaller Caller => caller;

        public string ClanID => clanId;

        /// <summary>
        /// Leaves out the balance reads of GoldOf, which goes to the caller directly.
        /// </summary>
        public int Calls { get; private set; }

        /// <summary>What the player put into the clan's inventory, less what they took out.</summary>
        public int Deposited { get; private set; }

        public (int Gold, int Wares) Expected => (gold, wares);

        public (int Gold, int Wares) Held() => (GoldOf(caller), Wares(GetProfileInventoryMethod, null).Count);

        public List<string> ClanWares() => Wares(GetClanInventoryMethod, new { ID = clanId });

        public void Trade()
        {
            for (var round = 0; round < Rounds; round++)
            {
                Assert.True(Succeeds(UpdateProfileOnlineStateMethod, new { OnlineThreshold = 60_000 }));
                Assert.True(Succeeds(SendMessageToChatMethod, new { ChatID = ZelkConstants.ChatGlobalID, MessageBody = "Trading!" }));
                Assert.NotEmpty(Poll(ZelkConstants.ChatGlobalID));

                // Buy runs while the request is being built, so the purchase comes before the
                // message. The ware goes straight to the clan and is never added to the player's
                // own count.
                Assert.True(Succeeds(SendMessageToChatMethod, new { ChatID = clanId, ContentType = "ITEM", ItemInstanceID = Buy() }));
                Assert.True(Succeeds(TransferItemFromProfileToClanMethod, new { ClanID, ItemInstanceID = Buy() }));
                Deposited++;

                ClaimGifts();
                // Clan mates reach for the same first item, so losing is normal and leaves the
                // totals as they were. An empty inventory does not match the pattern and skips the
                // attempt.
                if (ClanWares() is [var oldest, ..]
                    && Succeeds(TransferItemFromClanToProfileMethod, new { ClanID, ItemInstanceID = oldest }))
                {
                    Deposited--;
                    wares++;
                }
            }
        }

        public void ClaimGifts()
        {
            foreach (var gift in Poll(clanId).Where(message => message.ContentType == MessageContent.ITEM))
            {
                if (triedGifts.Add(gift.MessageID) && Succeeds(ClaimItemFormMessageMethod, new { ChatID = clanId, gift.MessageID }))
                {
                    claimedGifts.Add(gift.MessageID);
                    wares++;
                }
            }
        }

        private static int GoldOf(TestCaller player) =>
            player.Call<FunctionCurrenciesResult>(GetProfileCurrencyMethod).Currencies["GD"].Value;

        private string Buy()
        {
            Calls++;
            gold -= Price;
            var order = new PurchaseItemRequest
            {
                ItemId = Ware, VirtualCurrency = "GD", Price = Price, CatalogVersion = ZelkConstants.ItemsCatalog,
            };
            return Assert.Single(caller.Web<PurchaseItemResult>("Client/PurchaseItem", order).Items!).ItemInstanceId;
        }

        /// <summary>
        /// A clan sends 10 * 2 = 20 gifts in the whole run, well within the hundred messages asked
        /// for.
        /// </summary>
        private List<ChatMessage> Poll(string chatId) =>
            Call<FunctionChatMessagesResult>(GetMessagesFromChatMethod, new { ChatID = chatId, Count = 100 }).Messages;

        private List<string> Wares(string function, object? request) =>
        [
            .. Call<FunctionGetInventoryResult>(function, request).Instances
                .Where(item => item.ItemId == Ware).Select(item => item.ItemInstanceId),
        ];

        private T Call<T>(string function, object? request)
        {
            Calls++;
            return caller.Call<T>(function, request);
        }

        /// <summary>
        /// Reads the raw answer, because a refusal is an expected outcome in a race and must not
        /// end the test. A missing error counts as success.
        /// </summary>
        private bool Succeeds(string function, object request)
        {
            Calls++;
            return JsonPlugin.FromJson<BaseErrorResult>(caller.Execute(function, request))!.Error?.Exist() != true;
        }
    }
}
