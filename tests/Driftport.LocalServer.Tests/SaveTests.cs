/*
 * Checks what becomes of a save across restarts, file damage, older or outdated contents and a
 * clock that is set back. Most tests hand Restart an action that runs while the server is stopped,
 * when the database file can be changed freely, and then look at the player that the next login
 * returns. Store writes a player's state straight into the database, past the server's own
 * operations. Old states are made by altering a copy read from Player and storing that.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Driftport.LocalServer.Tests;

public sealed class SaveTests : ServerTest
{
    private string Database => Path.Combine(Folder, "saves.db");
    /// <summary>
    /// File names are numbers padded with zeros, so sorting puts the newest last and Backups[^1] is
    /// the latest.
    /// </summary>
    private string[] Backups => [.. Directory.GetFiles(Path.Combine(Folder, "backups")).Order()];

    [Fact]
    public void StateAndNotesOutliveRestartsOfWhichThreeBackupsStay()
    {
        Call("ChangeName", "星港");
        Edit(context => context.Note<List<int>>().Add(7));
        // The 8 is added before the requirement fails, so the edit must be dropped as a whole. The
        // note is expected to hold just the 7 after the restarts.
        Assert.Throws<Refusal>(() => Edit(context =>
        {
            context.Note<List<int>>().Add(8);
            context.Require(false);
        }));
        // With the start in the constructor this makes five starts, which matches the highest
        // backup number. Numbers 1 and 2 are gone by then.
        for (var i = 0; i < 4; i++)
            Assert.Equal("星港", Restart().system.Name);

        Edit(context => Assert.Equal([7], context.Note<List<int>>()));
        Assert.Equal(["000003.db", "000004.db", "000005.db"], Backups.Select(Path.GetFileName));
        Assert.Null(Server.Notice);
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("unreadable player")]
    public void ADamagedDatabaseIsSetAsideAndTheNewestGoodBackupRestored(string damage)
    {
        // The order of steps puts different states into the backups: the one made at the first
        // restart has the name, the one made at the second also has AfterWatchingCut. The newest
        // is ruined below, so the older one must come back, with the name Kept and
        // AfterWatchingCut still false.
        Call("ChangeName", "Kept");
        Restart();
        Call("AfterWatchingCut");
        Restart();
        byte[] damaged = [];

        var player = Restart(() =>
        {
            // The file stays a valid database here and just the player's JSON is broken, so
            // opening the database is not enough to notice the damage.
            if (damage == "unreadable player")
                Store("{ broken");
            var bytes = File.ReadAllBytes(Database);
            damaged = damage switch
            {
                "overwritten" => [.. bytes.Reverse()],
                "cut short" => bytes[..(bytes.Length / 2)],
                "emptied" => [],
                _ => bytes,
            };
            File.WriteAllBytes(Database, damaged);
            // Forces the search to go past the latest backup to the one before it.
            File.WriteAllText(Backups[^1], "The newest backup is damaged as well.");
        });

        Assert.Equal((Id, "Kept", false), (player._id, player.system.Name, player.system.AfterWatchingCut));
        Assert.Contains("restored", Server.Notice);
        // The wreck is kept byte for byte, so nothing is lost by restoring.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(Folder, "damaged-1", "saves.db")));
    }

    [Fact]
    public void WithoutAGoodBackupANewGameBeginsAndEarlierWrecksStay()
    {
        for (var wreck = 1; wreck <= 2; wreck++)
        {
            var player = Restart(() => Array.ForEach([Database, .. Backups], file => File.WriteAllText(file, "junk")));
            // The login asks for the old Id, which no longer exists, and gets a new player under
            // another one.
            Assert.NotEqual(Id, player._id);
            Assert.Contains("new game", Server.Notice);
            Assert.Equal(wreck, Directory.GetDirectories(Folder, "damaged-*").Length);
        }
    }

    [Fact]
    public void ATakenFolderOrPortIsReportedAndHarmsNobody()
    {
        var other = Path.Combine(Folder, "other");
        var taken = Assert.Throws<ServerStartException>(() => GameServer.Start(Tables, Folder, Clock));
        Assert.Contains("already running", taken.Message);
        // The folder is free and the port is taken. The start below uses the same folder, so it
        // also shows that the failed attempt did not leave the folder locked.
        Assert.Throws<ServerStartException>(() => GameServer.Start(Tables, other, Clock, Server.Port));

        GameServer.Start(Tables, other, Clock).Dispose();
        Assert.Equal(Id, Call("GainAll")._id);
    }

    [Fact]
    public void AnOlderSaveGetsWhatItLacksAndKeepsWhatItHas()
    {
        Give(ItemIds.Gold, 77);
        var old = Player;
        // Cuts lists short and sets others to null, since a save may lack single records as well
        // as whole sections.
        old.items = [.. old.items.Where(item => item.ID == ItemIds.Gold)];
        (old.heroes, old.buildings) = (old.heroes[..1], old.buildings[..1]);
        (old.casinos, old.activitys, old.mails, old.system.FacesUnlock) = (null!, null!, null!, null!);

        var player = Restart(() => Store(Encoding.UTF8.GetString(Wire.Serialize(old))));

        Assert.Equal(77, Sheet.Stock(ItemIds.Gold));
        Assert.Equal(Tables.Item_Config.Length, player.items.Length);
        Assert.Equal(Tables.DefaultPlayerData.buildings.Length, player.buildings.Length);
        Assert.NotEmpty(player.system.FacesUnlock);
        // Goes through the fields by reflection, so a field added to PlayerData later is checked
        // without a change here. Those whose names start with Google may be null.
        Assert.All(typeof(PlayerData).GetFields().Where(field => !field.Name.StartsWith("Google")),
            field => Assert.NotNull(field.GetValue(player)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveThatNamesRetiredContentPlaysOnFromWhereItWas(bool stageToo)
    {
        const string Gone = "gone";
        // Moves past the first stage, so that falling back to a new player's start would not pass
        // for staying in place.
        Edit(ClearStage);
        // Two separate copies: one is spoiled below, the other keeps the values to compare with.
        var (sound, old) = (Player, Player);
        old.system.PassId = stageToo ? Gone : old.system.PassId;
        old.system.Scene = old.system.ShipID = old.system.PointID = old.system.CurrentFaceID = Gone;
        old.currentQuests[0].ID = old.activityCurrentQuests[0].ID = old.mails[0].configid = Gone;
        old.troops[0].troop[4] = old.buildings[0].OverHeroID = Gone;
        // Numbers that match no row. The battle is expected to become the last one in the table,
        // the dialogue 0 and the pass what it was before.
        old.system.BattleId = old.system.NewGuidDialogueClass = old.rouges.Pass = 99999;
        old.equips = [new T_Equip { ID = Gone }];
        old.advIdles = [new T_AdvIdle { ID = Gone, Num = 1 }];

        var player = Restart(() => Store(Encoding.UTF8.GetString(Wire.Serialize(old))));

        // Searches the whole serialized state for the quoted word, so a leftover in any field is
        // found.
        Assert.DoesNotContain($"\"{Gone}\"", Encoding.UTF8.GetString(Wire.Serialize(player)));
        Assert.Equal((sound.system.PassId, sound.system.Scene), (player.system.PassId, player.system.Scene));
        Assert.Equal(sound.currentQuests.Select(slot => slot.ID), player.currentQuests.Select(slot => slot.ID));
        Assert.Equal(sound.activityCurrentQuests[0].ID, player.activityCurrentQuests[0].ID);
        Assert.Equal(
            (Tables.Battle_Config[^1].id, 0, sound.rouges.Pass),
            (player.system.BattleId, player.system.NewGuidDialogueClass, player.rouges.Pass));
        Call("GainAll");
    }

    [Fact]
    public void APlayersTimeGoesOnWhileTheClockIsSetBackAndRejoinsIt()
    {
        var start = Now;
        // AdjustTime can move the fake clock backwards, which SetUtcNow refuses to do. The
        // player's time holds at start, and ten seconds later it reads start plus ten seconds
        // although the clock is a day behind. Once the clock is ahead again, the two agree.
        Assert.Equal(start, Restart(() => Clock.AdjustTime(start.AddDays(-1))).system.UpdatedAt);
        Wait(10);
        Assert.Equal(start.AddSeconds(10), Call("GainAll").system.UpdatedAt);
        Assert.Equal(start.AddDays(1), Restart(() => Clock.SetUtcNow(start.AddDays(1))).system.UpdatedAt);
    }

    private void Store(string state)
    {
        // Without pooling, closing the connection lets go of the file, which is read, overwritten
        // or opened by the server right afterwards.
        using var database = new SqliteConnection($"Data Source={Database};Pooling=False");
        database.Open();
        // The cast stores the text as bytes. There is no WHERE, so every player in the database
        // gets this state.
        using var command = new SqliteCommand("UPDATE players SET state = CAST($state AS BLOB)", database);
        command.Parameters.AddWithValue("$state", state);
        command.ExecuteNonQuery();
    }
}
