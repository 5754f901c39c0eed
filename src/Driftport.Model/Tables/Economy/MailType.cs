namespace Driftport.Model;

/// <summary>The kinds of mail.</summary>
public enum MailType
{
    瞬时邮件, // instant
    定时邮件, // timed
    pvp每日奖励邮件, // arena daily reward
    pvp赛季奖励邮件, // arena season reward
    boss战奖励邮件, // boss reward
    自定义内容瞬时邮件, // instant, with its own content
}
