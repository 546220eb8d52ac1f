namespace Vantorelle.Game.Data.Localization;

public static partial class Localizer
{
    /// <summary>The name of the gameplay-recording service; a name, so it is never translated.</summary>
    public const string RecordingServiceName = "ClipShare";

    /// <summary>Short terms, in lookup order. Arabic cells are shaped and written in display order.</summary>
    private static Translatable[] BuildTerms() =>
    [
        new("Languages", "Idiomas", "语言", "語言", "言語", "Langues", "Sprachen", "Lingue", "Talen", "Языки", "ﺕﺎﻐﻠﻟﺍ", "언어"),
        new("Language", "Idioma", "语言", "語言", "言語", "Langue", "Sprache", "Lingua", "Taal", "Язык", "ﺔﻐﻠﻟﺍ", "언어"),
        new("Settings", "Ajustes", "设置", "設定", "設定", "Paramètres", "Einstellungen", "Impostazioni", "Instellingen", "Настройки", "ﺕﺍﺩﺍﺪﻋﻹﺍ", "설정"),
        new("Music On", "Música activada", "音乐开", "音樂開", "音楽オン", "Musique activée", "Musik an", "Musica attiva", "Muziek aan", "Музыка вкл.", "ﻞﻴﻐﺸﺗ ﻰﻘﻴﺳﻮﻤﻟﺍ", "음악 켜기"),
        new("Music Off", "Música desactivada", "音乐关", "音樂關", "音楽オフ", "Musique désactivée", "Musik aus", "Musica disattivata", "Muziek uit", "Музыка выкл.", "ﻑﺎﻘﻳﺇ ﻰﻘﻴﺳﻮﻤﻟﺍ", "음악 끄기"),
        new("Sounds On", "Sonidos activados", "音效开", "音效開", "効果音オン", "Sons activés", "Töne an", "Suoni attivi", "Geluid aan", "Звуки вкл.", "ﻞﻴﻐﺸﺗ ﺕﺍﻮﺻﻷﺍ", "효과음 켜기"),
        new("Sounds Off", "Sonidos desactivados", "音效关", "音效關", "効果音オフ", "Sons désactivés", "Töne aus", "Suoni disattivati", "Geluid uit", "Звуки выкл.", "ﻑﺎﻘﻳﺇ ﺕﺍﻮﺻﻷﺍ", "효과음 끄기"),
        new("Alerts On", "Avisos activados", "提醒开", "提醒開", "通知オン", "Alertes activées", "Hinweise an", "Avvisi attivi", "Meldingen aan", "Оповещения вкл.", "ﻞﻴﻐﺸﺗ ﺕﺎﻬﻴﺒﻨﺘﻟﺍ", "알림 켜기"),
        new("Alerts Off", "Avisos desactivados", "提醒关", "提醒關", "通知オフ", "Alertes désactivées", "Hinweise aus", "Avvisi disattivati", "Meldingen uit", "Оповещения выкл.", "ﻑﺎﻘﻳﺇ ﺕﺎﻬﻴﺒﻨﺘﻟﺍ", "알림 끄기"),
        new("OK", "Aceptar", "确定", "確定", "OK", "OK", "OK", "OK", "OK", "ОК", "ﻖﻓﺍﻮﻣ", "확인"),
        new("No thanks", "No, gracias", "不用了", "不用了", "結構です", "Non merci", "Nein danke", "No, grazie", "Nee, bedankt", "Нет, спасибо", "ﺍﺮﻜﺷ ﻻ", "괜찮습니다"),
        new("Not Ready", "No está listo", "尚未就绪", "尚未就緒", "準備ができていません", "Pas prêt", "Nicht bereit", "Non pronto", "Niet klaar", "Не готово", "ﺰﻫﺎﺟ ﺮﻴﻏ", "준비 안 됨"),
        new("Notifications", "Notificaciones", "通知", "通知", "通知", "Notifications", "Benachrichtigungen", "Notifiche", "Meldingen", "Уведомления", "ﺕﺍﺭﺎﻌﺷﻹﺍ", "알림"),
        new("Price", "Precio", "价格", "價格", "価格", "Prix", "Preis", "Prezzo", "Prijs", "Цена", "ﺮﻌﺴﻟﺍ", "가격"),
        new("Last", "Última", "上次", "上次", "前回", "Dernier", "Letzter", "Ultimo", "Laatste", "Последний", "ﺮﻴﺧﻷﺍ", "최근"),
        new("Best", "Mejor", "最佳", "最佳", "ベスト", "Meilleur", "Bester", "Migliore", "Beste", "Лучший", "ﻞﻀﻓﻷﺍ", "최고"),
        new("Complete", "Completado", "完成", "完成", "クリア", "Terminé", "Geschafft", "Completato", "Voltooid", "Пройдено", "ﻞﻤﺘﻜﻣ", "완료"),
        new("balls", "bolas", "球", "球", "ボール", "balles", "Bälle", "palle", "ballen", "шары", "ﺕﺍﺮﻛ", "볼"),
        new("{0} balls left", "Quedan {0} bolas ", "还剩{0}个球", "還剩{0}個球", "残り{0}個", "{0} balles restantes", "noch {0} Bälle", "Rimangono {0} palle", "Nog {0} ballen", "Осталось шаров: {0}", "ﺕﺍﺮﻛ {0}ﻲﻗﺎﺑ", "남은 볼: {0} 개 "),
        new("{0} ball left", "Queda {0} bola", "还剩{0}个球", "還剩{0}個球", "残り{0}個", "{0} balle restante", "noch {0} Ball", "Rimane {0} palla", "Nog {0} bal", "Остался шар: {0}", "ﺓﺮﻛ {0} ﻲﻗﺎﺑ", "남은 볼: {0} 개"),
        new("out of balls", "sin bolas", "没有球了", "沒有球了", "ボールがありません", "plus de balles", "keine Bälle mehr", "palle finite", "geen ballen meer", "шары закончились", "ﺕﺍﺮﻜﻟﺍ ﺕﺪﻔﻧ", "볼 없음"),
        new("get balls", "conseguir bolas", "获取球", "獲取球", "ボールを入手", "obtenir des balles", "Bälle holen", "ottieni palle", "ballen halen", "получить шары", "ﺕﺍﺮﻛ ﻰﻠﻋ ﻞﺼﺣﺍ", "볼 받기"),
        new("more", "más", "更多", "更多", "もっと", "plus", "mehr", "altro", "meer", "ещё", "ﺪﻳﺰﻤﻟﺍ", "더 보기"),
        new("Recharge in:", "Recarga en:", "恢复时间：", "恢復時間：", "回復まで：", "Recharge dans :", "Aufladen in:", "Ricarica tra:", "Opladen over:", "Восстановление через:", ":ﻝﻼﺧ ﻦﺤﺸﻟﺍ ﺓﺩﺎﻋﺇ", "충전까지:"),
        new("minutes", "minutos", "分钟", "分鐘", "分", "minutes", "Minuten", "minuti", "minuten", "мин.", "ﻖﺋﺎﻗﺩ", "분"),
        new("seconds", "segundos", "秒", "秒", "秒", "secondes", "Sekunden", "secondi", "seconden", "сек.", "ﻥﺍﻮﺛ", "초"),
        new("Done", "Hecho", "完成", "完成", "完了", "Terminé", "Fertig", "Fatto", "Klaar", "Готово", "ﻢﺗ", "완료"),
        new("Get {0} free", "Consigue {0} gratis", "免费获得{0}", "免費獲得{0}", "{0}を無料で入手", "Obtenez {0} gratuitement", "{0} gratis holen", "Ottieni {0} gratis", "Krijg {0} gratis", "Получить {0} бесплатно", "ﺎﻧﺎﺠﻣ {0} ﻰﻠﻋ ﻞﺼﺣﺍ", "{0} 무료로 받기"),
        new("or", "o", "或", "或", "または", "ou", "oder", "o", "of", "или", "ﻭﺃ", "또는"),
        new("Reading", "Leyendo", "读取中", "讀取中", "読み取り中", "Lecture", "Lesen", "Lettura", "Lezen", "Чтение", "ﺓﺀﺍﺮﻗ", "읽는 중"),
        new("Loading", "Cargando", "加载中", "載入中", "読み込み中", "Chargement", "Laden", "Caricamento", "Laden", "Загрузка", "ﻞﻴﻤﺤﺗ", "로딩 중"),
        new("Configuring", "Configurando", "配置中", "配置中", "設定中", "Configuration", "Einrichten", "Configurazione", "Configureren", "Настройка", "ﺔﺌﻴﻬﺗ", "구성 중"),
        new("Creating", "Creando", "创建中", "建立中", "作成中", "Création", "Erstellen", "Creazione", "Aanmaken", "Создание", "ﺀﺎﺸﻧﺇ", "생성 중"),
        new("No Internet", "Sin Internet", "无网络连接", "無網路連線", "インターネット未接続", "Pas d'Internet", "Kein Internet", "Nessuna connessione", "Geen internet", "Нет интернета", "ﺖﻧﺮﺘﻧﻹﺎﺑ ﻝﺎﺼﺗﺍ ﺪﺟﻮﻳ ﻻ", "인터넷 연결 없음"),
        new("Please try again", "Inténtalo de nuevo", "请重试", "請重試", "もう一度お試しください", "Veuillez réessayer", "Bitte erneut versuchen", "Riprova", "Probeer het opnieuw", "Попробуйте ещё раз", "ﻯﺮﺧﺃ ﺓﺮﻣ ﺔﻟﻭﺎﺤﻤﻟﺍ ﻰﺟﺮﻳ", "다시 시도해 주세요"),
        new("Paused", "Pausa", "暂停", "暫停", "一時停止", "Tenir", "Halten", "tenere", "Greep", "Пауза", "ﻒﻗﻮﺗ", "중지"),
        new("Tip", "Consejos", "提示", "提示", "ヒント", "Trucs", "Hinweis", "Spunto", "Notitie", "Сведения", "ﻪﻴﺒﻨﺗ", "도움말"),
        new("Rate Game", "Valorar el juego", "评价游戏", "評價遊戲", "ゲームを評価", "Noter le jeu", "Spiel bewerten", "Valuta il gioco", "Spel beoordelen", "Оценить игру", "ﺔﺒﻌﻠﻟﺍ ﻢﻴﻗ", "게임 평가"),
        new("Having fun?", "¿Te diviertes?", "玩得开心吗？", "玩得開心嗎？", "楽しんでいますか？", "Vous vous amusez ?", "Macht es Spaß?", "Ti stai divertendo?", "Heb je plezier?", "Нравится игра?", "؟ﻊﺘﻤﺘﺴﺗ ﻞﻫ", "재미있나요?"),
        new("Please rate the game and let us know.", "Valora el juego y cuéntanos qué te parece.", "请为游戏评分，告诉我们你的想法。", "請為遊戲評分，告訴我們你的想法。", "ゲームを評価して、感想をお聞かせください。", "Notez le jeu et donnez-nous votre avis.", "Bewerte das Spiel und sag uns deine Meinung.", "Valuta il gioco e facci sapere cosa ne pensi.", "Beoordeel het spel en laat ons weten wat je ervan vindt.", "Оцените игру и поделитесь мнением.", ".ﻚﻳﺃﺮﺑ ﺎﻧﺭﺎﺒﺧﺇﻭ ﺔﺒﻌﻠﻟﺍ ﻢﻴﻴﻘﺗ ﻰﺟﺮﻳ", "게임을 평가하고 의견을 알려 주세요."),
        new("Level Upgraded", "Nivel mejorado", "关卡已升级", "關卡已升級", "レベルアップ", "Niveau amélioré", "Level verbessert", "Livello migliorato", "Level verbeterd", "Уровень улучшен", "ﻯﻮﺘﺴﻤﻟﺍ ﺔﻴﻗﺮﺗ ﺖﻤﺗ", "레벨 업그레이드"),
        new(RecordingServiceName),
        new("."),
        new("Spooling", "Preparando", "缓冲中", "緩衝中", "準備中", "Préparation", "Vorbereiten", "Preparazione", "Voorbereiden", "Подготовка", "ﺰﻴﻬﺠﺗ", "준비 중"),
        new("Extending", "Ampliando", "扩展中", "擴展中", "拡張中", "Extension", "Erweitern", "Estensione", "Uitbreiden", "Расширение", "ﻊﻴﺳﻮﺗ", "확장 중"),
        new("Grooving", "Al ritmo", "律动中", "律動中", "ノリノリ", "En rythme", "Im Groove", "A ritmo", "In de groove", "В ритме", "ﻉﺎﻘﻳﻹﺍ ﻰﻠﻋ", "리듬 타는 중"),
    ];
}
