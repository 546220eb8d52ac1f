/*
 * Keeps the hub's strip of level slots and shows it through three reused cards. LoadLevelNumbers
 * lays out the slots, changeWorldNodeScript binds the cards to the slots around a key, and
 * RefreshWorldsData fills the bound cards. m_worldNodes and m_moveNodes share their keys from 1
 * up, while LoadLevelNumbers gives key 0 to the home page in m_moveNodes alone. A binding is
 * written in three places, the card's levelNumber, the node's m_obj and the slot's m_obj, and
 * these must change together. LoadLevelNumbers has to run first, because binding does nothing
 * while there are no level nodes.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Menu;

public partial class LoginViewModule
{
    public const int CardCount = 3;
    public const int FlagTextId = 145;

    /// <summary>
    /// Slots by key; a slot's m_obj is null unless a card is bound there, except at key 0, which
    /// holds the home page.
    /// </summary>
    public readonly Dictionary<int, MoveNode> m_moveNodes = new();
    public readonly List<WorldNodeScript> m_worldNodeScripts = new();
    /// <summary>
    /// Keyed by level number and not by slot key, because a rebuild can put the same level under
    /// another key.
    /// </summary>
    public readonly Dictionary<int, WorldNodeScript.WindowState> m_windowStates = new();

    /// <summary>
    /// Scratch lists of changeWorldNodeScript, kept as fields so that rebinding reuses their
    /// storage. Their contents mean nothing between calls.
    /// </summary>
    private readonly List<int> m_pending = new(CardCount);
    private readonly List<WorldNodeScript> m_free = new(CardCount);

    /// <summary>How many card objects the hub has made so far (for the memory check of the desktop and tests).</summary>
    public int CardsMade { get; private set; }

    /// <summary>Rebuilds the strip: home at key 0, one empty slot per level at 1000 units a key.</summary>
    public void LoadLevelNumbers(int[] levels)
    {
        // The nodes can belong to the view pool and outlive this strip, so m_obj is cleared on
        // every node; otherwise a reused node would still point at a destroyed card.
        foreach (KeyValuePair<int, SelectView.WorldNode> entry in m_worldNodes)
        {
            if (entry.Key >= 1 && entry.Value.m_obj is { } card && EngineObject.IsAlive(card))
            {
                EngineObject.Destroy(card.GameObject);
            }
            entry.Value.m_obj = null;
        }
        m_moveNodes.Clear();
        m_worldNodes.Clear();
        // Emptying the card list makes the changeWorldNodeScript call below build new cards
        // instead of reusing the destroyed ones.
        m_worldNodeScripts.Clear();
        m_moveNodes[0] = new MoveNode(HomePageObject, Vector3.Zero);
        List<SelectView.WorldNode>? worlds = GetViewPool()?.m_worlds;
        for (int i = 0; i < levels.Length; i++)
        {
            // A pool node is used as it is, not copied, so a later binding writes into the pool's
            // own object. A level the pool does not know gets a node with just its number set.
            // Level i of the array lands on key i + 1, so the first one stands one slot width to
            // the right of home.
            SelectView.WorldNode node = FindNode(worlds, levels[i]) ?? new SelectView.WorldNode { m_levelNumber = levels[i] };
            m_worldNodes[i + 1] = node;
            m_moveNodes[i + 1] = new MoveNode(null, new Vector3(HubRoots.SlotWidth * (i + 1), 0f, 0f));
        }
        changeWorldNodeScript(1);
        // Binding has already placed the cards; this pass also places the home page, which
        // changeWorldNodeScript leaves alone.
        RefreshWorldNodesPosition();
    }

    private static SelectView.WorldNode? FindNode(List<SelectView.WorldNode>? worlds, int level)
    {
        if (worlds is null)
        {
            return null;
        }
        foreach (SelectView.WorldNode node in worlds)
        {
            if (node.m_levelNumber == level)
            {
                return node;
            }
        }
        return null;
    }

    /// <summary>
    /// Binds the three cards to the slots around the key (1 to 3 at the start, the last three at
    /// the end). With fewer than three levels only the keys that exist are bound.
    /// </summary>
    public void changeWorldNodeScript(int key)
    {
        int n = m_worldNodes.Count;
        if (n == 0)
        {
            return;
        }
        // Picks the lowest of three neighbouring keys. With ten levels, key 1 gives 1 to 3, key 5
        // gives 4 to 6 and key 10 gives 8 to 10. With two levels, key 2 gives a start of 0, and
        // the test for k >= 1 below drops that key.
        int first = key < 2 ? 1 : key >= n ? n - 2 : key - 1;
        m_pending.Clear();
        for (int k = first; k < first + CardCount; k++)
        {
            if (k >= 1 && m_worldNodes.TryGetValue(k, out SelectView.WorldNode? node))
            {
                m_pending.Add(node.m_levelNumber);
            }
        }
        m_free.Clear();
        // The list is empty after LoadLevelNumbers or DestroyWorldScripts, so the first binding
        // after either one makes the cards.
        if (m_worldNodeScripts.Count <= 2)
        {
            for (int i = 0; i < CardCount; i++)
            {
                WorldNodeScript? card = MakeCard();
                if (card is not null)
                {
                    m_worldNodeScripts.Add(card);
                    m_free.Add(card);
                }
            }
        }
        else
        {
            foreach (WorldNodeScript card in m_worldNodeScripts)
            {
                // A card whose level is still wanted keeps its binding and picture. Remove also
                // strikes the level from the pending list, so what remains there are the levels
                // that still need a card. Moving from key 5 to key 6 keeps the cards of keys 5 and
                // 6 and frees the one of key 4.
                if (m_pending.Remove(card.levelNumber))
                {
                    continue;
                }
                SelectView.WorldNode? old = NodeOf(card.levelNumber);
                if (old is not null)
                {
                    // The old node and slot must let go of the card before it is bound again, or
                    // two levels would claim the same object.
                    old.m_obj = null;
                    int oldKey = getIndexByLevelNumber(card.levelNumber);
                    if (m_moveNodes.TryGetValue(oldKey, out MoveNode? slot) && oldKey >= 1)
                    {
                        slot.m_obj = null;
                    }
                }
                UnLoadWorldTexture(card);
                m_free.Add(card);
            }
        }
        // Pairs free cards with waiting levels until either list runs out. Setting both m_obj and
        // levelNumber here is what lets RefreshWorldsData find the card through its node.
        for (int i = 0; i < m_free.Count && i < m_pending.Count; i++)
        {
            SelectView.WorldNode? node = NodeOf(m_pending[i]);
            if (node is not null)
            {
                node.m_obj = m_free[i];
                m_free[i].levelNumber = node.m_levelNumber;
            }
        }
        for (int i = m_pending.Count; i < m_free.Count; i++)
        {
            // A card left over (fewer than three levels) waits unbound and out of sight.
            m_free[i].levelNumber = 0;
            m_free[i].GameObject.SetActive(false);
        }
        // Must follow the pairing, since the fill reaches cards through node.m_obj. It also comes
        // before the cards are switched on, so a newly bound card is not shown with its former
        // level's data.
        RefreshWorldsData();
        foreach (WorldNodeScript card in m_worldNodeScripts)
        {
            // Level 0 marks an unbound card; it maps to key 0 and is skipped, so the card stays
            // hidden and the home slot keeps its own object.
            int cardKey = card.levelNumber == 0 ? 0 : getIndexByLevelNumber(card.levelNumber);
            if (cardKey < 1 || !m_moveNodes.TryGetValue(cardKey, out MoveNode? slot))
            {
                continue;
            }
            card.GameObject.SetActive(true);
            if (m_worldsGrid is not null)
            {
                card.Transform.SetParent(m_worldsGrid.Transform, false);
            }
            card.Transform.LocalScale = Vector3.One;
            slot.m_obj = card.GameObject;
            card.Transform.LocalPosition = slot.m_position;
        }
    }

    private WorldNodeScript? MakeCard()
    {
        // Defines the template on first need, so making a card does not depend on some earlier
        // set-up step.
        if (!TemplateRegistry.IsDefined(WorldNodeTemplate.Path))
        {
            WorldNodeTemplate.Define();
        }
        GameObject? go = TemplateRegistry.Instantiate(WorldNodeTemplate.Path, m_worldsGrid?.Transform);
        WorldNodeScript? card = go?.GetComponent<WorldNodeScript>();
        if (card is null)
        {
            Log.Error("HUB: ERROR: the card template " + WorldNodeTemplate.Path + " made no card");
            return null;
        }
        CardsMade++;
        return card;
    }

    /// <summary>
    /// Gives null for a level that is not on the strip, which covers the 0 of an unbound card.
    /// </summary>
    private SelectView.WorldNode? NodeOf(int level)
    {
        int key = getIndexByLevelNumber(level);
        return key >= 1 && m_worldNodes.TryGetValue(key, out SelectView.WorldNode? node) ? node : null;
    }

    /// <summary>Fills every bound card from its level's data, texts, colours and picture.</summary>
    public void RefreshWorldsData()
    {
        int n = m_worldNodes.Count;
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        DiamondCrownUtil counts = Singleton<DiamondCrownUtil>.GetSingleton();
        LoginDataModule? data = GetLoginDataModule();
        HubLook look = HubLook.Current;
        for (int key = 1; key <= n; key++)
        {
            SelectView.WorldNode node = m_worldNodes[key];
            // Runs for the nodes without a card too, so the window state is set for the whole
            // strip and not just for the three visible levels.
            m_selectView.SwitchWorldNodeWindowState(node, WorldNodeScript.WindowState.PERFECT);
            WorldNodeScript? card = node.m_obj;
            if (card is null || !EngineObject.IsAlive(card))
            {
                continue;
            }
            int level = node.m_levelNumber;
            card.SetLevelName(language.GetInfoByID(node.m_skinFonts.m_levelNameLanguageID), node.m_skinFonts.m_levelNameFontSize);
            card.setLockState(false);
            card.setFlag(node.m_skinColors.m_levelName, language.GetInfoByID(FlagTextId));
            // ProgressManager counts levels from 0, so level 1 reads index 0, while the diamond
            // and crown totals are asked by the level number itself.
            card.SetScore(ProgressManager.GetProgress(level - 1));
            card.SetDiamond(Number(ProgressManager.GetGems(level - 1)), Number(counts.GetDiamondsByWorld(level)));
            card.levelNumber = level;
            card.SetCrownNum(ProgressManager.GetCrowns(level - 1), counts.GetCrownsByWorld(level));
            card.SetCrownColorByWorld(level);
            // The level's own music is offered just for a downloadable level whose content flag is
            // set and whose music asset exists. In the other cases, including a missing data
            // module, the card plays index 1.
            bool tryMusic = data is not null && !data.IsBuildLevelByLevelNumber(level) && data.GetIsPerfectForLevelNumber(level) && MusicPlayer.ifAssetMusicExists(level);
            card.musicPlayIndex = tryMusic ? level : 1;
            bool recommended = LoginDataModule.IfRecommendYouTubeInfo(level, out YouTubeRecommendItem? item);
            card.UpdateUITransform(tryMusic ? WorldNodeScript.TryMusicType.Try : WorldNodeScript.TryMusicType.NotTry,
                recommended ? WorldNodeScript.RecommendYoutubeType.Recommend : WorldNodeScript.RecommendYoutubeType.NotRecommend);
            if (recommended)
            {
                card.SetRecommendInfo(item);
            }
            card.setRewardLevel(node.m_levelType == LoginDataModule.LevelReward);
            card.GameObject.Name = CardName(level);
            bool isNew = level is SelectView.NEW_LEVEL or SelectView.NEW_LEVEL_SECOND or SelectView.NEW_LEVEL_THIRD or SelectView.NEW_LEVEL_FOURTH;
            // The second flag also needs a crown count above zero in the levels table; a level
            // without a table row counts as having none.
            card.SetNewIconActive(isNew, isNew && CrownsInTable(level) > 0);
            card.SetLevelPageLabel(key, n);
            card.SetColorDiamond(look.GuiMiddleAlternative(level));
            card.SetColorDiamondSprite(look.GuiMiddleAlternative(level));
            card.SetColorScore(look.GuiLightAlternative(level));
            card.StopMusicAnim();
            m_selectView.LoadWorldTexture(card);
            // The page label shows in the default mode only; in the list and level-set modes it is
            // filled but hidden.
            card.SetLevelPageLabelActive(m_selectType == SelectType.DefaultIn);
        }
    }

    private static int CrownsInTable(int level) =>
        LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(level)?.crowns ?? 0;

    /// <summary>
    /// Both caches are static, so they are shared by all instances, and nothing here empties them;
    /// they grow by one entry per distinct level or number.
    /// </summary>
    private static readonly Dictionary<int, string> CardNames = new();
    private static readonly Dictionary<int, string> Numbers = new();

    /// <summary>"worldNode" + the level, made once per level so that refilling a card allocates nothing.</summary>
    private static string CardName(int level)
    {
        if (!CardNames.TryGetValue(level, out string? name))
        {
            name = "worldNode" + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            CardNames[level] = name;
        }
        return name;
    }

    /// <summary>
    /// Gives the same string again for a number seen before, so refilling the diamond counts makes
    /// no new text.
    /// </summary>
    private static string Number(int value)
    {
        if (!Numbers.TryGetValue(value, out string? text))
        {
            text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Numbers[value] = text;
        }
        return text;
    }

    /// <summary>Places each slot's object at its slot.</summary>
    public void RefreshWorldNodesPosition()
    {
        foreach (KeyValuePair<int, MoveNode> slot in m_moveNodes)
        {
            if (slot.Value.m_obj is { } go && EngineObject.IsAlive(go))
            {
                go.Transform.LocalPosition = slot.Value.m_position;
            }
        }
    }

    /// <summary>
    /// Answers 0 for the home key and for keys without a slot, so callers can read 0 as "no level".
    /// </summary>
    public int GetLevelNumberByKey(int key) => key >= 1 && m_worldNodes.TryGetValue(key, out SelectView.WorldNode? node) ? node.m_levelNumber : 0;

    public int GetCurrentLevelNumber() => GetLevelNumberByKey(m_currentKey);

    /// <summary>The key of the first card with the level; 0 when none.</summary>
    public int getIndexByLevelNumber(int level)
    {
        foreach (KeyValuePair<int, SelectView.WorldNode> entry in m_worldNodes)
        {
            if (entry.Value.m_levelNumber == level)
            {
                return entry.Key;
            }
        }
        // 0 is also the home key, so a caller must test for at least 1 before using the result as
        // a level slot.
        return 0;
    }

    /// <summary>
    /// Changes the current key alone: the strip does not move and no card is rebound, unlike
    /// MoveTo.
    /// </summary>
    public void SetLoadWorld(int key) => m_currentKey = key;

    public void LoadWorldTexture(WorldNodeScript? card) => m_selectView.LoadWorldTexture(card);

    public void UnLoadWorldTexture(WorldNodeScript? card) => m_selectView.UnLoadWorldTexture(card);

    /// <summary>Notes each bound card's content state under its level.</summary>
    public void SetNotesWindowState()
    {
        m_windowStates.Clear();
        foreach (WorldNodeScript card in m_worldNodeScripts)
        {
            if (EngineObject.IsAlive(card) && card.levelNumber > 0)
            {
                m_windowStates[card.levelNumber] = card.m_windowState;
            }
        }
    }

    /// <summary>Gives each bound card its noted state again, then forgets the notes.</summary>
    public void RefreshWorldNodesToNotes()
    {
        foreach (WorldNodeScript card in m_worldNodeScripts)
        {
            // A noted level that has no card now is passed over, and its note is lost in the clear
            // below.
            if (EngineObject.IsAlive(card) && m_windowStates.TryGetValue(card.levelNumber, out WorldNodeScript.WindowState state))
            {
                m_selectView.SwitchWorldNodeWindowState(card.levelNumber, state);
            }
        }
        m_windowStates.Clear();
    }

    /// <summary>Releases and destroys the three cards (before entering a level).</summary>
    public void DestroyWorldScripts()
    {
        foreach (WorldNodeScript card in m_worldNodeScripts)
        {
            if (!EngineObject.IsAlive(card))
            {
                continue;
            }
            // The texture is released while the card is still alive and still carries its level
            // number; destroying the card comes last.
            UnLoadWorldTexture(card);
            card.SetTexture(null);
            if (NodeOf(card.levelNumber) is { } node)
            {
                node.m_obj = null;
            }
            EngineObject.Destroy(card.GameObject);
        }
        // Slots and nodes stay, so a later changeWorldNodeScript can make new cards for the same
        // strip. Key 0 is left out because the home page was not destroyed.
        foreach (KeyValuePair<int, MoveNode> slot in m_moveNodes)
        {
            if (slot.Key >= 1)
            {
                slot.Value.m_obj = null;
            }
        }
        m_worldNodeScripts.Clear();
    }

    /// <summary>Event 21: the carousel again, with the hidden list in the list and level-set modes.</summary>
    private void RebuildCarousel()
    {
        if (m_gameObject is null)
        {
            return;
        }
        Singleton<ReplaceController>.GetSingleton().UnDownLoad();
        // The notes must be taken before LoadLevelNumbers, which destroys the cards that hold the
        // states.
        SetNotesWindowState();
        m_CanShowLevelNumbers = LoginDataModule.GetLevelNumbersByCondition(m_selectType is SelectType.ListIn or SelectType.LevelSetIn).ToArray();
        LoadLevelNumbers(m_CanShowLevelNumbers);
        RefreshWorldNodesToNotes();
        RefreshWorldsData();
    }
}
