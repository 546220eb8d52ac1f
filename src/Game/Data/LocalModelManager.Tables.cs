/*
 * Holds the loaded table models of LocalModelManager and creates each one on demand. A getter
 * answers the stored model or constructs it, and construction reads the whole file, so the first
 * call costs file work and later calls only return a reference. LoadAll runs the getters one after
 * another to do that work ahead of use. The models are shared by all callers, rows included, so a
 * value set on a row is seen by everyone who reads it.
 */
using Vantorelle.Game.Data.Model;

namespace Vantorelle.Game.Data;

// One field and one getter per managed table; each table loads on its getter's first call.
public sealed partial class LocalModelManager
{
    private Levels_levelTableModel? Levels_levelTableModelInstance;

    private Levels_LevelAttributeModel? Levels_LevelAttributeModelInstance;

    private Levels_LevelExperienceModel? Levels_LevelExperienceModelInstance;

    private Levels_LevelListModel? Levels_LevelListModelInstance;

    private Levels_LevelUnlimitedModel? Levels_LevelUnlimitedModelInstance;

    private Balls_ballsTableModel? Balls_ballsTableModelInstance;

    private Balls_ballMessageModel? Balls_ballMessageModelInstance;

    private Activity_rewardModel? Activity_rewardModelInstance;

    private Prop_propModel? Prop_propModelInstance;

    private Prop_productModel? Prop_productModelInstance;

    private Prop_tokensproductModel? Prop_tokensproductModelInstance;

    private Prop_unlockModel? Prop_unlockModelInstance;

    private Language_languagetableModel? Language_languagetableModelInstance;

    private LanguageCn_languagetableModel? LanguageCn_languagetableModelInstance;

    private Language_logogramtableModel? Language_logogramtableModelInstance;

    private CountryList_countryModel? CountryList_countryModelInstance;

    private Error_errorTableModel? Error_errorTableModelInstance;

    /// <summary>
    /// The model is stored even when its file was missing or damaged, since the read reports that
    /// through ReadResult and Damage rather than by throwing. Later calls therefore answer the same
    /// incomplete model and do not try the file again. The assignment takes no lock, so a single
    /// load is assured only when first calls do not overlap.
    /// </summary>
    public Levels_levelTableModel GetLevels_levelTableModelInstance() => Levels_levelTableModelInstance ??= new Levels_levelTableModel();

    public Levels_LevelAttributeModel GetLevels_LevelAttributeModelInstance() => Levels_LevelAttributeModelInstance ??= new Levels_LevelAttributeModel();

    public Levels_LevelExperienceModel GetLevels_LevelExperienceModelInstance() => Levels_LevelExperienceModelInstance ??= new Levels_LevelExperienceModel();

    public Levels_LevelListModel GetLevels_LevelListModelInstance() => Levels_LevelListModelInstance ??= new Levels_LevelListModel();

    public Levels_LevelUnlimitedModel GetLevels_LevelUnlimitedModelInstance() => Levels_LevelUnlimitedModelInstance ??= new Levels_LevelUnlimitedModel();

    public Balls_ballsTableModel GetBalls_ballsTableModelInstance() => Balls_ballsTableModelInstance ??= new Balls_ballsTableModel();

    public Balls_ballMessageModel GetBalls_ballMessageModelInstance() => Balls_ballMessageModelInstance ??= new Balls_ballMessageModel();

    public Activity_rewardModel GetActivity_rewardModelInstance() => Activity_rewardModelInstance ??= new Activity_rewardModel();

    public Prop_propModel GetProp_propModelInstance() => Prop_propModelInstance ??= new Prop_propModel();

    public Prop_productModel GetProp_productModelInstance() => Prop_productModelInstance ??= new Prop_productModel();

    public Prop_tokensproductModel GetProp_tokensproductModelInstance() => Prop_tokensproductModelInstance ??= new Prop_tokensproductModel();

    public Prop_unlockModel GetProp_unlockModelInstance() => Prop_unlockModelInstance ??= new Prop_unlockModel();

    /// <summary>
    /// LanguageManager.GetInfoByID calls this for every text it looks up; without the stored model
    /// each lookup would read the file again.
    /// </summary>
    public Language_languagetableModel GetLanguage_languagetableModelInstance() => Language_languagetableModelInstance ??= new Language_languagetableModel();

    /// <summary>
    /// Kept apart from Language_languagetable. GetInfoByID does not consult this model, so a text
    /// absent there is not searched for here.
    /// </summary>
    public LanguageCn_languagetableModel GetLanguageCn_languagetableModelInstance() => LanguageCn_languagetableModelInstance ??= new LanguageCn_languagetableModel();

    public Language_logogramtableModel GetLanguage_logogramtableModelInstance() => Language_logogramtableModelInstance ??= new Language_logogramtableModel();

    public CountryList_countryModel GetCountryList_countryModelInstance() => CountryList_countryModelInstance ??= new CountryList_countryModel();

    public Error_errorTableModel GetError_errorTableModelInstance() => Error_errorTableModelInstance ??= new Error_errorTableModel();

    /// <summary>Loads every managed table that is not loaded yet.</summary>
    private void LoadAll()
    {
        // The results are dropped because only the filling of the fields matters. A table fetched
        // earlier keeps its model, and a damaged one does not stop those after it, so one pass can
        // note the damage of several tables.
        _ = GetLevels_levelTableModelInstance();
        _ = GetLevels_LevelAttributeModelInstance();
        _ = GetLevels_LevelExperienceModelInstance();
        _ = GetLevels_LevelListModelInstance();
        _ = GetLevels_LevelUnlimitedModelInstance();
        _ = GetBalls_ballsTableModelInstance();
        _ = GetBalls_ballMessageModelInstance();
        _ = GetActivity_rewardModelInstance();
        _ = GetProp_propModelInstance();
        _ = GetProp_productModelInstance();
        _ = GetProp_tokensproductModelInstance();
        _ = GetProp_unlockModelInstance();
        _ = GetLanguage_languagetableModelInstance();
        _ = GetLanguageCn_languagetableModelInstance();
        _ = GetLanguage_logogramtableModelInstance();
        _ = GetCountryList_countryModelInstance();
        // A new table needs its field, its getter and a line in this list. Without the line it
        // would still load on first use, but its damage would come to light only then.
        _ = GetError_errorTableModelInstance();
    }
}
