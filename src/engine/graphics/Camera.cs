namespace Kelvrano.Engine;

public sealed class Camera : Component;
