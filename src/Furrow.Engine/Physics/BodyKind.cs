namespace Furrow.Engine.Physics;

/// <summary>Dynamic bodies are pushed by contacts and gravity; kinematic ones follow their transform and push others; static ones stay put.</summary>
public enum BodyKind { Dynamic, Kinematic, Static }
