/*
 * Checks that components made from the UI package come out as their own classes with their members
 * bound. Two steps lead there: MainUIBinder.BindAll registers the classes, and loading the package
 * makes the layouts available. The tests run these steps in different orders or leave one out, to
 * pin down what each gives alone. Each test has a Host of its own, so registrations start afresh.
 */
using System.Reflection;
using Driftport.Client.UI;
using Driftport.Engine;
using Driftport.Engine.UI;

namespace Driftport.Client.Tests.UI;

public sealed class BindingTests : IDisposable
{
    private readonly Host _host = new(new());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void NothingIsMadeBeforeThePackageIsLoaded()
    {
        MainUIBinder.BindAll();

        // Without the package, CreateInstance answers null where Create throws.
        Assert.Null(UI_Btn_Close.CreateInstance());
        Assert.Throws<InvalidOperationException>(UI_Btn_Close.Create);
    }

    [Fact]
    public void EveryComponentIsMadeAsItsClassWithEachMemberBoundToItsNamesake()
    {
        MainUIBinder.BindAll();
        _host.Package.Load();
        // Binding before and after the load must do no harm, whichever order the game uses.
        MainUIBinder.BindAll();

        // Assert.All would pass on an empty package.
        Assert.NotEmpty(_host.Package.Names);
        Assert.All(_host.Package.Names, name =>
        {
            var component = _host.Package.Create(name)!;
            Assert.Equal($"UI_{name}", component.GetType().Name);
            // A member left unbound has no name, so "m_" is compared with its full name and fails.
            foreach (var member in component.GetType().GetProperties().Where(member => member.Name.StartsWith("m_")))
                Assert.Equal(member.Name, $"m_{NameOf(member, component)}");
        });
    }

    [Fact]
    public void AComponentIsReadyWhenItIsMadeAndAnUnknownNameMakesNothing()
    {
        MainUIBinder.BindAll();
        _host.Package.Load();

        // A visitor's button waits hidden until its visitor walks into view.
        Assert.False(UI_Btn_NpcDraw.Create().Visible);
        Assert.Null(_host.Package.Create("Btn_Nowhere"));
    }

    [Fact]
    public void AnUnregisteredComponentFailsItsCastAndItsHolder()
    {
        _host.Package.Load();
        // Only the button is registered, not the bar it holds. The bar is then made as a plain
        // ProgressBar, and the cast fails both for the bar itself and while the button binds its
        // members.
        _host.Package.Register(UI_Btn_ChestLv.URL, () => new UI_Btn_ChestLv());

        Assert.IsType<ProgressBar>(_host.Package.Create("Bar_IdleAdv"));
        Assert.Throws<InvalidCastException>(UI_Bar_IdleAdv.CreateInstance);
        Assert.Throws<InvalidCastException>(UI_Btn_ChestLv.CreateInstance);
    }

    [Fact]
    public void APooledItemComesBackAsItsClassWithItsMembersAndHandlers()
    {
        MainUIBinder.BindAll();
        _host.Package.Load();
        var list = UI_Btn_Gift.Create().m_List_Item;
        var item = list.AddItem<UI_Btn_Item>();
        var (title, clicks) = (item.m_title, 0);
        item.Clicked.Add(() => clicks++);

        // Clearing the list puts the item in the pool, from which the next AddItem takes it.
        list.Clear();
        var again = list.AddItem<UI_Btn_Item>();
        again.Click();

        Assert.Same(title, again.m_title);
        // One click counted once means that the handler survived the pool and was not added again.
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// A transition is matched to the member's own name, so for it the check shows just that the
    /// member is not null.
    /// </summary>
    private static string? NameOf(PropertyInfo member, Component component) => member.GetValue(component) switch
    {
        Widget widget => widget.Name,
        Controller controller => controller.Name,
        Transition => member.Name["m_".Length..],
        _ => null,
    };
}
