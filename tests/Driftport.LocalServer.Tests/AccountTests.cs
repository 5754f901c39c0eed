/*
 * Tests who can open an account and what a player may change in it: name, avatar and saved
 * dialogue. Call expects the server to accept an operation and Refused expects it to decline.
 * Restart brings the server up again on the stored data, which shows what was really kept.
 */
namespace Driftport.LocalServer.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public void OnlyTheAccountIdOpensAnAccount()
    {
        Assert.Matches("^[0-9a-f]{32}$", Id);
        Assert.True(Call<BoolPlayerData>("linkGoogleAccount", "profile", "Me").Yes);
        // An account holds one linked profile, so a second is declined.
        Assert.False(Call<BoolPlayerData>("linkGoogleAccount", "another", "Me").Yes);

        using var stranger = new PlainClient(Server.Port);
        // An unknown id opens a new account under an id of the server's making, and the text sent
        // is not kept. Naming the linked profile does not lead to the first account either.
        var theirs = stranger.Call<PlayerData>("Login", "chosen' OR '1'='1", "profile", "Me");
        Assert.Equal([Id, theirs._id], Server.AccountIds);
        Assert.Matches("^[0-9a-f]{32}$", theirs._id);
        Assert.NotEqual(Player.uid, theirs.uid);
        Assert.False(stranger.Call<BoolPlayerData>("linkGoogleAccount", "profile", "Me").Yes);

        // The profile is free for another account only once its holder has let it go.
        Assert.Null(Call("UnlinkGoogleAccount").GoogleId);
        Assert.True(stranger.Call<BoolPlayerData>("linkGoogleAccount", "profile", "Me").Yes);
    }

    [Fact]
    public void ANameMustBeLegibleAndShortAndOnlyTheFirstIsFree()
    {
        // The limit is a width of 14 in which a Chinese character counts as two: eight make 16 and
        // are refused, seven make 14 and pass.
        foreach (var name in (string[])["", " \u3000", "\u200B", "a\nb", "a\0", "FifteenLetters!", "一二三四五六七八"])
            Refused("ChangeName", name);

        // Each of these shows otherwise than it is written: as a box, with hidden letters or turned round.
        foreach (var name in (string[])["Rook🚀", "👍", "🇨🇳", "Ro\u200Bok", "\u202Ekoor", "\u2066Rook\u2069", "\u3164"])
            Refused("ChangeName", name);
        Assert.Equal("一二三四五六七", Call("ChangeName", "一二三四五六七").system.Name);

        // The first change was free. The next is refused at 199 diamonds, and one more pays for it
        // to the last.
        Give(ItemIds.Diamond, 199);
        Refused("ChangeName", "FourteenLetter");
        Give(ItemIds.Diamond, 1);
        Call("ChangeName", "FourteenLetter");
        Assert.Equal(0, Sheet.Stock(ItemIds.Diamond));
    }

    // "ë" as "e" and a combining diaeresis, as a paste often brings it: stored composed, and as wide as it is then.
    [Fact]
    public void ANameIsKeptComposedAsItWasWrittenOrStored()
    {
        Assert.Equal("Zo\u00EB Driftports", Call("ChangeName", "Zoe\u0308 Driftports").system.Name);

        // Puts a decomposed name straight into the data, past the check in ChangeName, so only
        // loading can compose it.
        Edit(context => context.Player.system.Name = "Chlo\u0065\u0301");
        Assert.Equal("Chlo\u00E9", Restart().system.Name);
        Assert.Equal("Chlo\u00E9", Player.system.Name);
    }

    [Fact]
    public void AnAvatarCanBeWornOnceItsHeroHasJoined()
    {
        var face = Tables.Face_Config.Last(row => row.Unlock == Unlock.获得指定id的角色解锁);
        Refused("ChangeFace", face.id);
        // Num of such a face is a hero's id, and a card of that hero makes it join.
        Give($"card_{face.Num}", 1);
        Assert.Equal(face.id, Call("ChangeFace", face.id).system.CurrentFaceID);
    }

    [Fact]
    public void ADialogueResumesInItsOwnSceneAndThenTheStageIsHomeAgain()
    {
        var line = Tables.Dialog_Config.First(row => row is { Save: Save.Save, Scene: "SceneSpace" });
        Refused("SaveDialog", line.Class, "Nowhere");
        Refused("SaveDialog", 123456, null);
        Call("SaveDialog", line.Class, line.Scene);

        var system = Restart().system;
        Assert.Equal((line.Class, line.Scene), (system.NewGuidDialogueClass, system.Scene));
        // Class 0 ends the dialogue, and the scene goes back from the map to the player's stage.
        system = Call("SaveDialog", 0, null).system;
        Assert.Equal((0, "Pass_1"), (system.NewGuidDialogueClass, system.Scene));
    }
}
