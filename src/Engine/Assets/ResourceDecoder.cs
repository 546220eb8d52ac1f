namespace Vantorelle.Engine.Assets;

/// <summary>A registered way to turn a packaged file's bytes into a T (textures, audio clips, ...).</summary>
internal sealed record ResourceDecoder(Type Type, Func<byte[], string, object?> Decode, string[] Extensions);
