namespace Vantorelle.Game.Core.Persist;

/// <summary>How a deciphering went.</summary>
public enum DesOutcome
{
    /// <summary>The text deciphered.</summary>
    Deciphered,

    /// <summary>The text is Base64 but did not decipher (wrong key, length or padding).</summary>
    CipherFailed,

    /// <summary>The text is absent or not Base64.</summary>
    NotBase64,

    /// <summary>The key or IV is absent.</summary>
    NoKey,
}
