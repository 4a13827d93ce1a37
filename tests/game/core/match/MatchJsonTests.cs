/*
 * Checks the JSON form of racers and match settings: its exact text, its defaults for incomplete
 * input and its one kind of failure. GameJson is static and is handed no tables, so each test
 * starts a game first, in which avatars are looked up by index. What is written is also read back
 * inside a match, to show that nothing gets lost on the way.
 */
using System.Text.Json;

namespace Kelvrano.Game.Tests;

public class MatchJsonTests
{
    [Fact]
    public void A_racer_travels_in_the_agreed_form_and_comes_back_the_same()
    {
        using var game = SmallGame.Started();
        var racer = new Blackboard.PlayerSelection
        {
            playerName = "Ada",
            playerColor = new Color(1, 0.5f, 0, 1),
            avatar = game.Tables.spriteResourcesLibrary.avatarSprites[1],
            networkPlayerID = ulong.MaxValue,
            vehicles = [new Card("car", 2)],
            perks = [Perk.None, Perk.Shield],
        };
        var json = GameJson.Write(racer);
        // The text is broken into lines only for the reader, and ReplaceLineEndings joins it
        // again; field order counts. The avatar travels as its index in avatarSprites and perks as
        // numbers.
        Assert.Equal("""
            {"playerName":"Ada","playerColor":{"r":1,"g":0.5,"b":0,"a":1},"avatar":1,"networkPlayerID":18446744073709551615,
            "vehicles":[{"cardID":"car","level":2}],"debugStats":{"useDebugStats":false,"debugMaxSpeed":0,"debugAcceleration":0,
            "debugHandling":0,"debugBrake":0},"playerLevel":-1,"perks":[-1,2]}
            """.ReplaceLineEndings(""), json);

        var match = GameJson.Read<Blackboard.Match>($$"""{"playerSelections":[{{json}}]}""");
        // Comparing the rewritten text covers the written fields all at once.
        Assert.Equal(json, GameJson.Write(Assert.Single(match.playerSelections)));
    }

    [Fact]
    public void Absent_null_and_unknown_things_read_as_defaults()
    {
        using var game = SmallGame.Started();
        var config = GameJson.Read<MatchConfig>("""{"gameMode":2,"level":{"level":null},"extra":1}""");
        Assert.Equal((MatchConfig.GameMode.Online, "", true), (config.gameMode, config.level.level, config.giveReward_Chest));
        Assert.Contains("\"tleInfo\":{\"pendingReward\":false,", GameJson.Write(config));

        var racer = GameJson.Read<Blackboard.PlayerSelection>("""{"avatar":99,"vehicles":null,"playerName":null}""");
        // Index 99 has no sprite and becomes null.
        Assert.Equal((null, "", 0, -1), (racer.avatar, racer.playerName, racer.vehicles.Length, racer.playerLevel));
    }

    /// <summary>
    /// null is accepted for a member but not for the racer itself.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"avatar":"x"}""")]
    [InlineData("""{"avatar":1.5}""")]
    [InlineData("""{"playerColor":7}""")]
    public void Whatever_is_not_a_racer_fails_in_the_one_documented_way(string json)
    {
        using var game = SmallGame.Started();
        Assert.ThrowsAny<JsonException>(() => GameJson.Read<Blackboard.PlayerSelection>(json));
    }
}
