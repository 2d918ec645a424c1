/*
 * Plays a whole session on top of damaged preferences. The test writes the same bad value under
 * each key the client uses, connects a new game to that folder, and then walks through the places
 * where the records matter: the coin wall, the return of focus that looks for installations, and
 * the claim dialog. Winning a level at the end shows that nothing on the way has stopped the game.
 */
using System.Text.Json.Nodes;
using Kerbjumper.Dev.Rig;
using Kerbjumper.Game.Core;
using Kerbjumper.Game.Tests.Core;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Game.Tests.Promotion;

/// <summary>The client's stored records, damaged or made up by hand, must not stop a game that reads them.</summary>
public sealed class StoredRecordTests : ServedGame
{
    private static readonly string[] Keys =
    [
        "Plexar.HasSendInstallEvent", "Plexar.InnerInstallOtherRecordDatas", "Plexar.InnerFirstClickRecordDatas",
        "Plexar.BroadcastFirstClickRecordDatas", "Plexar.OfferWallClickHistory", "Plexar.OfferWallRewardHistory",
    ];

    /// <summary>Records of a game that is installed, with every field wrong in its own way.</summary>
    private const string AbsurdRecords = """
        [{"gameId":"comet","gameUrl":"org.example.comet","rewardValue":2147483647,"gameName":null,
          "promot_broadcast_id":null,"showBroadcast_game_id":"","hasSendInnerInstallOther":"maybe",
          "hasSendInnerFirstClick":-1},
         {"gameId":null,"gameUrl":null,"rewardValue":-2147483648,"promot_game_id":1e30},
         {"gameId":"comet","gameUrl":"org.example.comet","rewardValue":"lots"}]
        """;

    /// <summary>
    /// The values cover a wrong type, a list with a null entry, and strings that themselves contain
    /// JSON. The row "absurd" selects AbsurdRecords, stored as one string.
    /// </summary>
    [Theory]
    [InlineData("\"nonsense\"")]
    [InlineData("-2147483648")]
    [InlineData("[null]")]
    [InlineData("\"[null,7,{},[[]]]\"")]
    [InlineData("absurd")]
    public void With_the_clients_records_set_to_nonsense_a_level_can_still_be_won(string json)
    {
        JsonNode value = json == "absurd" ? JsonValue.Create(AbsurdRecords) : JsonNode.Parse(json)!;
        var folder = Directory.CreateTempSubdirectory("kerbjumper-").FullName;
        // Written before Connect, so that the game finds the records when it starts. A JSON node
        // can have one parent, hence a copy for each key.
        File.WriteAllText(
            Path.Combine(folder, "preferences.json"),
            new JsonObject(Keys.ToDictionary(key => key, _ => (JsonNode?)value.DeepClone())).ToJsonString());
        try
        {
            Connect(new RigOptions { DataFolder = folder });

            // House interstitials only at the exit dialog, so that none covers the level.
            Server.Answers.Switches["enable_interstitial_pos"] = "6";
            // Has to follow Connect, because it writes to the data folder of the current game.
            Install("comet");

            OpenTitle();
            // Damaged records may decide whether this button and the claim below are offered, so
            // both are used if present and not required.
            if (GameRig.Reachable("Free coins") != null)
            {
                Game.Click("Free coins");
                Game.Wait(0.5f);
                Game.Click("Cards/Game");
                Game.Wait(0.5f);
                Game.Click("Close");
            }

            Application.HasFocus = false;
            Game.Step();
            Application.HasFocus = true;
            Game.Wait(1);
            if (GameRig.Reachable("Claim coins") != null)
            {
                Game.Click("Claim coins");
                Game.Wait(0.5f);
                Game.Click("OK");
            }

            RoughHandlingTests.WinALevelFromTheTitle(Game);
            // A huge reward from the records must not have wrapped the balance round to a negative
            // number.
            Assert.True(Main.Player.money > 0);
        }
        finally
        {
            // The game is closed before its folder is deleted. The base class disposes of the same
            // rig again afterwards, so a second Dispose must do no harm.
            Game.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
