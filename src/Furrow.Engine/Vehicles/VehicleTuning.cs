namespace Furrow.Engine.Vehicles;

/// <summary>
/// How a vehicle responds to its controls; one table per global behaviour type. Decelerations are in m/s²,
/// the steer response in steer units per second, angles in degrees; the lateral grip is the share of the
/// sideways speed the tyres take away in each physics step (1 never slides); the cornering grip is the most
/// sideways acceleration, in m/s², that a turn may ask of the tyres, so the faster it goes the wider it turns.
/// </summary>
public sealed record VehicleTuning(
    string Name,
    float ThrustPerTorque,
    float BrakeDeceleration,
    float CoastDeceleration,
    float SteerResponse,
    float MaxSteerAngle,
    float HighSpeedSteerFactor,
    float LateralGrip,
    float CorneringGrip,
    float ReverseSpeedFraction)
{
    /// <summary>Type 2: quick to pick up speed, sharp steering, tyres that never let go.</summary>
    public static readonly VehicleTuning SemiArcade = new(
        "semi-arcade",
        ThrustPerTorque: 1.6f,
        BrakeDeceleration: 14f,
        CoastDeceleration: 1.5f,
        SteerResponse: 6f,
        MaxSteerAngle: 35f,
        HighSpeedSteerFactor: 0.55f,
        LateralGrip: 1f,
        CorneringGrip: 12f,
        ReverseSpeedFraction: 0.35f);

    /// <summary>Type 5: a heavier feel, slower to answer the wheel, with some sideways slip.</summary>
    public static readonly VehicleTuning Custom = new(
        "custom",
        ThrustPerTorque: 0.9f,
        BrakeDeceleration: 10f,
        CoastDeceleration: 0.9f,
        SteerResponse: 2.5f,
        MaxSteerAngle: 30f,
        HighSpeedSteerFactor: 0.4f,
        LateralGrip: 0.12f,
        // Below what a load's friction holds on a bed, so a trolley's load rides through a full-lock turn.
        CorneringGrip: 5f,
        ReverseSpeedFraction: 0.25f);

    public const int SemiArcadeType = 2;
    public const int CustomType = 5;

    /// <summary>The tuning of a behaviour type; any type but the semi-arcade one drives as the custom one.</summary>
    public static VehicleTuning ForType(int behaviourType) => behaviourType == SemiArcadeType ? SemiArcade : Custom;
}
