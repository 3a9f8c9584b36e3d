/*
 * Checks the search for generic code over value types, which follows calls from a starting method
 * down to a given depth. Collect fills a dictionary with the methods it reaches, and
 * CollectOverrides adds overrides from the given assemblies to that same dictionary. The small
 * methods and types at the bottom are the material: Spread, Hand and Put are only looked up by
 * name and never run, so it is their bodies that matter.
 */
using System.Reflection;
using Kordens.Desktop.WarmUp;

namespace Kordens.Game.Tests.Desktop;

public sealed class GenericCallsTests
{
    private static MethodBase Sample => Named(nameof(Spread));

    [Fact]
    public void Finds_generic_code_over_values_and_follows_it_into_the_library()
    {
        var found = new Dictionary<MethodBase, int>();
        // Two steps are just enough: Spread calls List<Spot>.Add, and that calls AddWithResize.
        GenericCalls.Collect(Sample, depth: 2, found);

        Assert.Contains(found.Keys, method => method.DeclaringType == typeof(List<Spot>) && method.Name == "Add");
        Assert.Contains(
            found.Keys,
            method => method.DeclaringType == typeof(Dictionary<Spot, int>) && method.Name == "TryGetValue"
        );
        Assert.Contains(found.Keys, method => IsGrowingList(method));
        // Spread also adds to a List<string>, but strings are references, whose generic code the
        // runtime shares, so it must be left out.
        Assert.DoesNotContain(found.Keys, method => method.DeclaringType == typeof(List<string>));
    }

    [Fact]
    public void Follows_a_call_met_first_at_the_last_depth_when_it_is_met_again_higher_up()
    {
        var found = new Dictionary<MethodBase, int>();
        // Starting at Put, the single step allowed is used up by List<Spot>.Add, so AddWithResize
        // stays out of reach.
        GenericCalls.Collect(Named(nameof(Put)), depth: 1, found);
        Assert.DoesNotContain(found.Keys, method => IsGrowingList(method));

        // The dictionary already holds Add from the first search. If that alone made the search
        // stop there, AddWithResize would still be missing.
        GenericCalls.Collect(Sample, depth: 2, found);
        Assert.Contains(found.Keys, method => IsGrowingList(method));
    }

    [Fact]
    public void Reaches_through_an_interface_and_a_generic_override_into_the_types_over_values_that_it_builds()
    {
        var found = new Dictionary<MethodBase, int>();
        GenericCalls.Collect(Named(nameof(Hand)), depth: 3, found);
        // This has to come after Collect and use its results: Pass leads only to the abstract
        // Take, and the override that really runs is in Shelf<Spot>.
        GenericCalls.CollectOverrides(new HashSet<Assembly> { typeof(GenericCallsTests).Assembly }, depth: 3, found);

        Assert.Contains(found.Keys, method => method.DeclaringType == typeof(Parcel<Spot>) && method.Name == "PassTo");
        Assert.Contains(
            found.Keys,
            method =>
                method.DeclaringType == typeof(Shelf<Spot>)
                && method.IsGenericMethod
                && method.GetGenericArguments() is [var value]
                && value == typeof(Spot)
        );
    }

    [Fact]
    public void What_it_finds_can_be_prepared()
    {
        var found = new Dictionary<MethodBase, int>();
        GenericCalls.Collect(Sample, depth: 2, found);

        // There is nothing to assert: PrepareMethod throws if a method still has open type
        // parameters or is given the wrong instantiation.
        foreach (var method in found.Keys)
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

    private static void Hand()
    {
        var shelf = new Shelf<Spot>();
        Pass(new Parcel<Spot>(new Spot(1)), shelf);
    }

    /// <summary>
    /// TParcel is a struct here, so the call to PassTo goes through the constraint, and the search
    /// has to work out that it lands in Parcel&lt;Spot&gt;.
    /// </summary>
    private static void Pass<TParcel>(TParcel parcel, Shelf shelf)
        where TParcel : IParcel => parcel.PassTo(shelf);

    private static void Put(List<Spot> spots) => spots.Add(new Spot(1));

    /// <summary>
    /// AddWithResize is a private method of the library's list, used by Add when the list is full,
    /// so these tests depend on that name.
    /// </summary>
    private static bool IsGrowingList(MethodBase method) =>
        method.DeclaringType == typeof(List<Spot>) && method.Name == "AddWithResize";

    /// <summary>
    /// Finds private static methods only. Each name must be unique in this class, since GetMethod
    /// throws when it meets overloads.
    /// </summary>
    private static MethodBase Named(string name) =>
        typeof(GenericCallsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>
    /// It has to be a value type: generic code over it is compiled separately, and that is the code
    /// being searched for.
    /// </summary>
    private readonly record struct Spot(int X);

    private interface IParcel
    {
        void PassTo(Shelf shelf);
    }

    private readonly struct Parcel<T>(T value) : IParcel
    {
        public void PassTo(Shelf shelf) => shelf.Take(value);
    }

    private abstract class Shelf
    {
        public abstract void Take<V>(V value);
    }

    /// <summary>
    /// Both the class and Take have a type parameter, so the search must fill in two: T from the
    /// shelf that Hand builds, V from the call in Parcel.
    /// </summary>
    private sealed class Shelf<T> : Shelf
    {
        public List<T> Taken { get; } = [];

        public override void Take<V>(V value)
        {
            if (value is T taken)
                Taken.Add(taken);
        }
    }
}
