using Furrow.Engine.Scene;
using Furrow.Engine.UI;

namespace Furrow.Game.LevelLogic;

#pragma warning disable CS8981 // the class keeps the lower-case name the level scene knows it by

/// <summary>
/// The level scene's registry: the player bodies, cameras, canvases and the slot table that the level
/// rules and the farm tasks switch. Publishes itself in <see cref="man"/> when it is created.
/// </summary>
public sealed class manage : Component
{
    /// <summary>The level scene's registry; keeps pointing at the last one after its scene is gone.</summary>
    public static manage? man;

    /// <summary>Application quits counted in the level scene during this process.</summary>
    public static int counter_ana;

    public SceneObject[] levels = [];
    public SceneObject[] levels1 = [];
    public SceneObject[] levels2 = [];
    public SceneObject[] instructions = [];
    public SceneObject prado1 = null!;
    public SceneObject prado2 = null!;
    public SceneObject prado3 = null!;
    public SceneObject tractortrally = null!;
    public Canvas driveCanvas = null!;
    public Canvas stick = null!;
    public Canvas extrabtns = null!;
    public Canvas buycanvas = null!;
    public Canvas coinsShortCanvas = null!;
    public SceneObject vehicleCamera = null!;
    public SceneObject[] dum = [];
    public Image mobile = null!;
    public bool ins;
    public SceneObject thidpecam = null!;
    public bool par, par1;
    public float tim;
    public SceneObject[] extra = [];
    public Transform? Arro;
    public bool skip;
    public Label failtxt = null!;
    public SceneObject failtxt1 = null!;
    public Label score = null!;
    public Label score1 = null!;
    public Label scor3 = null!;
    public int addscore;
    public SceneObject blackscreen = null!;
    public Label[] earn = [];
    public SceneObject loading = null!;
    public int tree;
    public SceneObject? glow;

    protected override void OnCreate()
    {
        man = this;
    }
}
