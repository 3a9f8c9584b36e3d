using System.Reflection;
using Kordens.Desktop;

namespace Kordens.Game.Tests.Desktop;

public sealed class GenericCallsTests
{
    private static MethodBase Sample =>
        typeof(GenericCallsTests).GetMethod(nameof(Spread), BindingFlags.NonPublic | BindingFlags.Static)!;

    [Fact]
    public void Finds_generic_code_over_values_and_follows_it_into_the_library()
    {
        var found = new HashSet<MethodBase>();
        GenericCalls.Collect(Sample, depth: 2, found);

        Assert.Contains(found, method => method.DeclaringType == typeof(List<Spot>) && method.Name == "Add");
        Assert.Contains(
            found,
            method => method.DeclaringType == typeof(Dictionary<Spot, int>) && method.Name == "TryGetValue"
        );
        Assert.Contains(found, method => method.DeclaringType == typeof(List<Spot>) && method.Name == "AddWithResize");
        Assert.DoesNotContain(found, method => method.DeclaringType == typeof(List<string>));
    }

    [Fact]
    public void What_it_finds_can_be_prepared()
    {
        var found = new HashSet<MethodBase>();
        GenericCalls.Collect(Sample, depth: 2, found);

        foreach (var method in found)
            System.Runtime.CompilerServices.RuntimeHelpers.PrepareMethod(
                method.MethodHandle,
                GenericCalls.Instantiation(method)
            );
    }

    private static int Spread(int choice, List<string> names)
    {
        var spots = new List<Spot>();
        if (choice == 0)
            names.Add("none");
        spots.Add(new Spot(choice));
        return new Dictionary<Spot, int>().TryGetValue(spots[0], out var count) ? count : spots.Count;
    }

    private readonly record struct Spot(int X);
}
