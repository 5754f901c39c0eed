using System.Runtime.CompilerServices;

namespace Driftport.Client.Combat;

/// <summary>Joins each row of the unit table with the template that it names.</summary>
public static class UnitTemplates
{
    private static readonly ConditionalWeakTable<SceneDirector, Hero[]> Loaded = [];

    extension(SharedData tables)
    {
        /// <summary>The one shared template of every unit, in table order; none of them ever runs.</summary>
        public Hero[] Heroes =>
            Loaded.GetOrAdd(Director, static (_, rows) => Array.ConvertAll(rows, Load), tables.Hero_Config);

        /// <summary>The template of any unit: hero, monster, boss or ship.</summary>
        public Hero FindUnit(string id) => SharedData.Find(tables.Heroes, unit => unit.Config.ID, id);
    }

    private static Hero Load(Hero_Config row)
    {
        var unit = Director.Prototype(row.spine.ToString()).Get<Hero>();
        if (unit is not { Config: null })
            throw new InvalidOperationException($"The unit \"{row.ID}\" needs a template of its own, with a Hero.");

        unit.Config = row;
        (unit as Ship)?.ShipID = row.ID;
        return unit.Bind(new T_Hero { ID = row.ID, Lv = row.Initiallevel }, null);
    }
}
