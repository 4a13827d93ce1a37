namespace Kelvrano.Engine;

/// <summary>Something that went wrong before there was a screen to say it on. Both texts are plain, never markup.</summary>
public sealed record Notice(string Title, string Text);
