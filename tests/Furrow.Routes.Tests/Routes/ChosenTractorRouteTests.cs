using Furrow.Engine.Vehicles;
using Furrow.Game.LevelLogic;
using Furrow.Game.Shared;
using Furrow.TestDriver;
using Xunit.Abstractions;

namespace Furrow.Routes.Tests.Routes;

/// <summary>
/// Each tractor of the showroom, chosen in the saved game, drives the far-farm parking level (story 1 level 2,
/// the trolley tractor) to its win through each steering scheme, picked with the scheme button.
/// </summary>
[Trait("Category", "Routes")]
public class ChosenTractorRouteTests(ITestOutputHelper output)
{
    public static TheoryData<int, string> ModelsAndSchemes()
    {
        var data = new TheoryData<int, string>();
        foreach (int model in new[] { 0, 1, 2 })
            foreach (var scheme in new[] { "Wheel", "Buttons", "Tilt" })
                data.Add(model, scheme);
        return data;
    }

    [Theory]
    [MemberData(nameof(ModelsAndSchemes))]
    public void The_chosen_tractor_wins_the_level_with_each_steering_scheme(int model, string scheme)
    {
        var farFarm = LevelRoutes.Of(1, 2);
        var route = farFarm with
        {
            Steps = [Go.Steering(scheme), new RouteStep("look at the tractor", d => AssertDriving(d, model, scheme)), .. farFarm.Steps],
            Saved = saved => saved.SetInt(Keys.Tractor, model),
        };

        var result = route.Play();

        output.WriteLine($"tractor {model}, {scheme}: won {result.WinClockSeconds:0.0} s into the level clock");
        Assert.Equal(route.Coins, result.Coins);
        Assert.InRange(result.WinClockSeconds, 0, GamePoint.LevelSeconds);
    }

    /// <summary>The trolley tractor shows the chosen model alone, runs on its engine figures and steers by the scheme.</summary>
    private static void AssertDriving(LevelDriver driver, int model, string scheme)
    {
        var tractor = manage.man!.tractortrally;
        var shown = Enumerable.Range(0, 3).Where(m => tractor.Transform.Find($"Model{m}")!.Owner.ActiveSelf);
        Assert.Equal([model], shown);
        float topSpeed = tractor_change.FiguresOf(model)?.MaxSpeed ?? new VehicleController().MaxSpeed;
        Assert.Equal(topSpeed, tractor.GetComponent<VehicleController>()!.MaxSpeed);
        Assert.Equal((scheme == "Wheel", scheme == "Tilt"), (DrivingSettings.UseSteeringWheel, DrivingSettings.UseTilt));
        Assert.Equal(scheme, driver.ShownSteering);
    }
}
