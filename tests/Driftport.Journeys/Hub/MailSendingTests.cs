/*
 * Opens the mail window in send mode for each type of mail and checks the request that goes out,
 * its parameters as JSON, and the toast that follows the refusal. One game serves all the cases,
 * so each must close its window before the next begins.
 */
namespace Driftport.Journeys.Hub;

/// <summary>The mail window's send mode, which is for operators and which the local server turns down.</summary>
public sealed class MailSendingTests
{
    [Fact]
    public void EachTypeOfMailGoesOutByItsOwnOperationAndARefusalLeavesNothingUp()
    {
        using var game = GameDriver.Start(Saves.OnStage(1));
        var window = Game.Instance.PanelMail;
        ItemNum[] gold = [new() { id = ItemIds.Gold, num = 5 }];
        var words = new CustomizeMailPart { Name = new(["嗨"]), Info = new(["b"]), ItemNum = gold };
        (MailType Type, string Method, string Parameters)[] cases =
        [
            (MailType.瞬时邮件, "SendMail", "[ID,[7,8]]"),
            (MailType.pvp每日奖励邮件, "SendPVPMail", "[ID]"),
            (MailType.pvp赛季奖励邮件, "SendPVPMail", "[ID]"),
            (MailType.boss战奖励邮件, "SendBossMail", "[ID]"),
            (MailType.自定义内容瞬时邮件, "SendCustomizeMail",
                """[{"Name":{"strings":["嗨"]},"Info":{"strings":["b"]},"ItemNum":[{"id":"金币","num":5.0}]},[7,8]]"""),
        ];

        foreach (var (type, method, parameters) in cases)
        {
            var id = Array.Find(Game.Tables.Mail_Config, row => row.Type == type)!.id;
            // Only the customized mail brings its own words; the other types pass null and send
            // the ID of their configured row.
            window.Content.Show(id, null, true, [7, 8], type == MailType.自定义内容瞬时邮件 ? words : null);
            window.Show();

            // The button depends on whether the mail shows a reward.
            game.Tap(window.Content.m_Reward.Page == "yes" ? window.Content.m_Btn_Get : window.Content.m_Btn_Delete);

            // The capital ID stands for the quoted row ID, so "[ID]" becomes a list of one string.
            // The customized case has no capital ID and stays as it is.
            Assert.Equal(new SentRequest(method, parameters.Replace("ID", $"\"{id}\"")), game.Network.Requests[^1]);
            Assert.Equal("That is not available.", game.Toast);
            Assert.False(Stage.HasModalWindow);
        }
    }
}
