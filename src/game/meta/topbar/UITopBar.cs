namespace Kelvrano.Game;

public sealed class UITopBar : Component;
