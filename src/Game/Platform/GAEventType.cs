/*
 * Holds analytics event ids as compile-time string constants, each spelled exactly like its
 * identifier, so renaming one means changing its text as well to keep the two equal.
 */
namespace Vantorelle.Game.Platform;

/// <summary>Analytics event ids; each text is its constant's name.</summary>
public static class GAEventType
{
    /// <summary>
    /// Being constants, these values are copied into the assemblies that use them; a changed text
    /// reaches a caller only after it is rebuilt.
    /// </summary>
    public const string INSTANCE = "INSTANCE";
    public const string PLOVERDOWNLOADNUMBER = "PLOVERDOWNLOADNUMBER";
    public const string PLOVERSHOWNUMBER = "PLOVERSHOWNUMBER";
    public const string PLOVERCLICKJUMPNUMBER = "PLOVERCLICKJUMPNUMBER";
    public const string PLOVERCLICKSKIPNUMBER = "PLOVERCLICKSKIPNUMBER";
    public const string PLOVERCLICKOVERTIMENUMBER = "PLOVERCLICKOVERTIMENUMBER";
    public const string PLOVERCLICKBACKNUMBER = "PLOVERCLICKBACKNUMBER";
    public const string PLOVERSTARTDOWNLOADNUMBER = "PLOVERSTARTDOWNLOADNUMBER";
    public const string HOMEPAGESTARTDOWNLOADNUMBER = "HOMEPAGESTARTDOWNLOADNUMBER";
    public const string HOMEPAGEDOWNLOADNUMBER = "HOMEPAGEDOWNLOADNUMBER";
    public const string HOMEPAGESHOWNUMBER = "HOMEPAGESHOWNUMBER";
    public const string HOMEPAGECLICKJUMPNUMBER = "HOMEPAGECLICKJUMPNUMBER";
    /// <summary>
    /// This text begins with the whole of INTERSTITIALSHOW, so ids must be compared in full, not by
    /// prefix.
    /// </summary>
    public const string INTERSTITIALSHOWTIMING = "INTERSTITIALSHOWTIMING";
    public const string INTERSTITIALSHOW = "INTERSTITIALSHOW";
    public const string VIDEOSHOW = "VIDEOSHOW";
    public const string NOBALL = "NOBALL";
    public const string CLICKGETFREE = "CLICKGETFREE";
    public const string CLICKGETINFINITE = "CLICKGETINFINITE";
    public const string SHOWFREEBUTTON = "SHOWFREEBUTTON";
    public const string LEVELSPROGRESS = "LEVELSPROGRESS";
}
