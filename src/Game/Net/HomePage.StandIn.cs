namespace Vantorelle.Game.Net;

/// <summary>Stand-in for the parsed home-page promotion, until the home-page manager lands (it parses the native layer's text into one).</summary>
public sealed class HomePage
{
    public string messeng_show_id = string.Empty;
    public string messeng_show_type = string.Empty;
    public string messeng_icon = string.Empty;
    public string messeng_jump_to = string.Empty;
    public string messeng_start_time = string.Empty;
    public string messeng_stop_time = string.Empty;
    public string messeng_reddot_show = string.Empty;
    public string messeng_icon_click = string.Empty;
    public string messeng_icon_show = string.Empty;
    public string messeng_new_show = string.Empty;
    public string messeng_package_name = string.Empty;
    public bool m_isSuccess;
}
