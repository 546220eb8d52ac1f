namespace Vantorelle.Game.Ui.Shop;

public sealed partial class PlayPackageDataModule
{
    /// <summary>The stored record of the play package: whether it runs and when it started ("yyyy-MM-dd HH:mm:ss", local time).</summary>
    public sealed class LocalData
    {
        public LocalData()
        {
        }

        public LocalData(bool isOpen) => m_isOpen = isOpen;

        public LocalData(bool isOpen, string startTime)
        {
            m_isOpen = isOpen;
            m_startTime = startTime;
        }

        public bool m_isOpen { get; set; }

        public string m_startTime { get; set; } = string.Empty;
    }
}
