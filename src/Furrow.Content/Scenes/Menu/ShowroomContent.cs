/*
 * Sets up the tractor showroom in two steps that have to run in order: BuildStage makes the
 * turntable with its three models, and BuildScreen takes that array and builds the buttons and
 * info cards around it. The screen's state lives in the Bus_Selection passed in: BuildScreen binds
 * the buttons to its handlers and stores the buttons, models and cards in its fields. A model is
 * known everywhere by its index, 0 to 2, so the Models table, the stage array and the cards have
 * to keep the same order.
 */
using System.Numerics;
using Furrow.Content.Looks;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scene;
using Furrow.Engine.UI;
using Furrow.Game.FrontEnd;

namespace Furrow.Content.Scenes.Menu;

/// <summary>The tractor showroom: the turntable with its three models, and the screen around them.</summary>
public static class ShowroomContent
{
    private sealed record Model(string Title, string Blurb, int Price, Rgba Color);

    /// <summary>
    /// The position in this table is the model's index: it numbers the card, sets the badge's model
    /// and picks the price on the buy buttons. Reordering it means reordering the models in
    /// BuildStage too. A price of 0 makes the card say "Free".
    /// </summary>
    private static readonly Model[] Models =
    {
        new("Red Sprout", "Small and nimble, with an open frame cab. Yours from the start.", 0, TractorModels.Red),
        new("Green Ox", "A long bonnet, a closed cab and front weights for heavy work.", Bus_Selection.Tractor1Price, TractorModels.Green),
        new("Blue Titan", "Four big wheels, a wide cab and a light bar for the long days.", Bus_Selection.Tractor2Price, TractorModels.Blue),
    };

    /// <summary>The turntable and the three models on it, model 0 shown; returns the models in order.</summary>
    public static SceneObject[] BuildStage()
    {
        var stand = new SceneObject("Turntable");
        Props.Shaped(stand, "Plinth", Shape.Cylinder, new Vector3(0, 0.12f, 0), new Vector3(9, 0.24f, 9), Rgba.Hex("#8C8C8C"));
        var top = new SceneObject("TurntableTop", stand);
        // The plinth ends at 0.24 and this disc spans 0.22 to 0.28, so it sinks slightly into the
        // plinth and its upper face stays clear of it.
        top.Transform.LocalPosition = new Vector3(0, 0.25f, 0);
        top.AddComponent<Look>(l => { l.Shape = Shape.Cylinder; l.Size = new Vector3(8.4f, 0.06f, 8.4f); l.Color = Rgba.Hex("#C8A66B"); });
        // The component sits on the disc that is the models' parent, so the tractors follow the
        // disc's movement while the plinth stays still.
        top.AddComponent<Bus_Move>();
        var models = new[]
        {
            TractorModels.Classic(top, "Tractor0"),
            TractorModels.Worker(top, "Tractor1"),
            TractorModels.Titan(top, "Tractor2"),
        };
        // Model 0 stays active, matching the cards in BuildScreen, where card 0 is the one left
        // showing.
        models[1].SetActive(false);
        models[2].SetActive(false);
        return models;
    }

    /// <summary>
    /// Expects the three models in the order BuildStage returns them. The coin panel in
    /// bus.coinpurchase is not set here; ExplainShortfall reads it at the time of a press, so it
    /// has to be in place by then.
    /// </summary>
    public static void BuildScreen(SceneObject screen, Bus_Selection bus, SceneObject[] models)
    {
        Widgets.Text(screen, "Heading", "Tractor Showroom", new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(600, 56),
            Widgets.TitleSize, Rgba.White, bold: true);
        var infos = Models.Select((model, index) => Info(screen, index, model)).ToArray();
        infos[1].SetActive(false);
        infos[2].SetActive(false);

        bus.leftbtn = Widgets.Button(screen, "ShowroomLeft", "<", Widgets.Neutral, new Vector2(0.36f, 0.55f), Vector2.Zero, new Vector2(80, 80), bus.left);
        bus.rightbtn = Widgets.Button(screen, "ShowroomRight", ">", Widgets.Neutral, new Vector2(0.92f, 0.55f), Vector2.Zero, new Vector2(80, 80), bus.right);
        // The select button and both buy buttons share one spot at the bottom, so no more than one
        // of them should be active at a time; the screen starts with the select button. Their
        // fields hold the owning scene objects, which can be switched on and off, while the arrows
        // are kept as button widgets.
        bus.selectbtn = Widgets.Button(screen, "SelectTractor", "Drive this one", Widgets.Go, new Vector2(0.64f, 1f), new Vector2(0, -28), new Vector2(300, 70),
            bus.tractorselection).Owner;
        // The second handler depends on running after the purchase: once the tractor has been
        // bought, IsUsable(1) is true and no panel appears. Run first, it would report a shortfall
        // on a purchase that goes through.
        bus.buy1 = Widgets.Button(screen, "BuyTractor1", $"Buy for {Models[1].Price:N0}", Widgets.Buy, new Vector2(0.64f, 1f), new Vector2(0, -28), new Vector2(300, 70),
            bus.buytractor1, () => ExplainShortfall(bus, 1)).Owner;
        bus.buy2 = Widgets.Button(screen, "BuyTractor2", $"Buy for {Models[2].Price:N0}", Widgets.Buy, new Vector2(0.64f, 1f), new Vector2(0, -28), new Vector2(300, 70),
            bus.buytractor2).Owner;
        bus.buy1.SetActive(false);
        bus.buy2.SetActive(false);
        Widgets.Button(screen, "ShowroomBack", "Back", Widgets.Quit, new Vector2(0f, 0f), new Vector2(24, 24), new Vector2(160, 56), bus.back2MAIN);
        // Models come first and cards after them, so with three of each, model n is at index n and
        // its card at n + 3: the Green Ox is entry 1 and its card entry 4.
        bus.tract = models.Concat(infos).ToArray<SceneObject?>();
    }

    /// <summary>
    /// The first tractor's buy handler says nothing when the coins are short; the screen shows the same
    /// "not enough coins" panel as the second tractor's, so the press is not lost on the player.
    /// </summary>
    private static void ExplainShortfall(Bus_Selection bus, int model)
    {
        if (!Bus_Selection.IsUsable(model)) MenuSwitch.Show(bus.coinpurchase, true);
    }

    /// <summary>A model's card: name, blurb, price or "owned", and the mark of the chosen tractor.</summary>
    private static SceneObject Info(SceneObject screen, int index, Model model)
    {
        var card = Widgets.TitledPanel(screen, $"TractorInfo{index}", model.Title, new Vector2(0f, 0.5f), new Vector2(24, 10), new Vector2(360, 400), model.Color);
        Widgets.Text(card, "Blurb", model.Blurb, new Vector2(0.5f, 0f), new Vector2(0, 90), new Vector2(320, 120));
        var price = Widgets.Text(card, "Price", model.Price == 0 ? "Free" : $"Price: {model.Price:N0} coins", new Vector2(0.5f, 0f), new Vector2(0, 230),
            new Vector2(320, 40), Widgets.ButtonSize, Widgets.Ink, bold: true).Owner;
        // This text takes the same place as the price, so the two must not show together;
        // TractorBadge receives both objects, along with the mark.
        var owned = Widgets.Text(card, "Owned", "In your barn", new Vector2(0.5f, 0f), new Vector2(0, 230), new Vector2(320, 40),
            Widgets.ButtonSize, Widgets.Go, bold: true).Owner;
        var chosen = new SceneObject("ChosenMark", card);
        chosen.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(300, 52));
        chosen.AddComponent<Image>(i => { i.Color = Widgets.Go; i.RaycastTarget = false; });
        Widgets.Icon(chosen, "Star", "star", new Vector2(0f, 0.5f), new Vector2(12, 0), new Vector2(36, 36), Rgba.Hex("#F2C94C"));
        Widgets.Text(chosen, "Label", "Your tractor", new Vector2(0.5f, 0.5f), new Vector2(18, 0), new Vector2(220, 44), Widgets.ButtonSize, Rgba.White, bold: true);
        card.AddComponent<TractorBadge>(b => { b.model = index; b.price = price; b.owned = owned; b.chosen = chosen; });
        return card;
    }
}
