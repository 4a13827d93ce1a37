namespace Kelvrano.Engine;

/// <summary>What line layout needs to know of the host's typeface. Lengths are in ems.</summary>
public interface IFontMetrics
{
    float CapHeight { get; }

    float Advance(Face face, int codePoint);
}
