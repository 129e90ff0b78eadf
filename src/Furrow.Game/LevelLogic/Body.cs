namespace Furrow.Game.LevelLogic;

/// <summary>The player bodies and the farmer's camera, as the level set-up table names them.</summary>
public enum Body
{
    /// <summary>The farmer on foot, <see cref="manage.prado3"/>.</summary>
    F,
    /// <summary>The harvester, <see cref="manage.prado1"/>.</summary>
    H,
    /// <summary>The tractor, <see cref="manage.prado2"/>.</summary>
    T,
    /// <summary>The tractor with trolley, <see cref="manage.tractortrally"/>.</summary>
    TT,
    /// <summary>The farmer's third-person camera, <see cref="manage.thidpecam"/>.</summary>
    C3,
}

/// <summary>The canvases the level set-up shows and hides.</summary>
public enum Screen
{
    /// <summary>The farmer's joystick, <see cref="manage.stick"/>.</summary>
    J,
    /// <summary>The driving controls, <see cref="manage.driveCanvas"/>.</summary>
    D,
    /// <summary>The level-1 extra buttons, <see cref="manage.extrabtns"/>.</summary>
    ExtraButtons,
    /// <summary>The story-2 cow offer, <see cref="manage.buycanvas"/>.</summary>
    CowOffer,
}
