/*
 * Guards the separation of simulations from one another: reflection looks for static fields that
 * two starts could share, and repeated runs show that random numbers follow from the seed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lanterndeep.Tests;

public sealed class IsolationTests
{
    [Theory, InlineData("Engine"), InlineData("Game"), InlineData("Content")]
    public void Every_mutable_static_belongs_to_one_start_of_the_game(string project)
    {
        // Passes over readonly, constant and per-thread fields, and generated types. The query
        // runs only inside the assertion, which then lists offenders as "Type.Field".
        var shared =
            from type in Assembly.Load($"Lanterndeep.{project}").GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(shared);
    }

    [Fact]
    public void The_seed_alone_decides_what_chance_gives()
    {
        Assert.Equal(Roll(seed: 5), Roll(seed: 5));
        Assert.NotEqual(Roll(seed: 5), Roll(seed: 6));

        static int Roll(int seed)
        {
            var roll = 0;
            // Each call is a fresh start, so this is the first number drawn after seeding.
            Simulation.Run(options => options with { Seed = seed }, _ => roll = Chance.Next());
            return roll;
        }
    }
}
