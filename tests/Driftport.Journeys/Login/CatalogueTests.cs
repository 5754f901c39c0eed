using System.Reflection;
using Driftport.LocalServer;

namespace Driftport.Journeys.Login;

/// <summary>Client and server share no code, so nothing but this ties their operations together.</summary>
public sealed class CatalogueTests
{
    /// <summary>The dispatcher answers these by itself, before there is a player.</summary>
    private static readonly string[] BeforeLogin = ["CheckAppVersion", "Login"];

    /// <summary>What only an operator would send.</summary>
    private static readonly string[] Refused =
    [
        "SendMail", "SendCustomizeMail", "SendPVPMail", "SendBossMail", "RefreshCustomizeMailPartByID", "DeleteMe",
        "ChangeItems", "ChangeBtnLimit", "OpenAllBtnLimit", "CanGoNext", "ChangeBattleID", "ChangeTime", "ReFreshTime",
        "HandelSavePower", "RefreshBossBattle",
    ];

    [Fact]
    public void TheServerHasExactlyTheOperationsThatAScreenSendsWithTheSameTypes()
    {
        var sent =
            from method in typeof(Server).GetMethods()
            where method.ReturnType.IsSubclassOf(typeof(Task)) && !method.IsGenericMethod
            where !BeforeLogin.Contains(method.Name) && !Refused.Contains(method.Name)
            select Signature(method.Name, method.GetParameters(), method.ReturnType.GenericTypeArguments[0]);
        var answered =
            from method in typeof(GameServer).Assembly.GetExportedTypes().SelectMany(type => type.GetMethods())
            from mark in method.CustomAttributes
            where mark.AttributeType.Name == "OperationAttribute"
            let name = mark.ConstructorArguments[0].Value as string ?? method.Name
            select Signature(name, method.GetParameters()[1..], method.ReturnType);

        // No screen picks the day of the seven-day event.
        Assert.Equal(["RewardData GetSevenDayItem(Int32)"], sent.Except(answered));
        Assert.Empty(answered.Except(sent));
    }

    private static string Signature(string name, ParameterInfo[] parameters, Type result) =>
        $"{result.Name} {name}({string.Join(", ", parameters.Select(parameter => parameter.ParameterType.Name))})";
}
