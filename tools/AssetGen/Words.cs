/*
 * Holds the wording for generated pictures as data, with the small types that carry it. An L has
 * four texts and is read through its indexer by language, while an O has two, Japanese and one for
 * everybody else. Ui loops over Words.All for the first kind and reads Ja and Other directly for
 * the second. Stories are looked up by card name and then by language. A new language therefore
 * touches the enum, the L record and its indexer, Words.All, the L entries and the inner
 * dictionaries of Stories.
 */
namespace AssetGen;

// All wording drawn into pictures, in one place. File suffixes: _ja, _en, _ch (Simplified Chinese), _ko;
// two-way pictures use _ja and _other (English for everyone else).
enum Lang { ja, en, ch, ko }

/// <summary>
/// The four texts are plain strings told apart by position alone, so two swapped arguments still
/// compile and put the wrong language into a picture. Keep to the order Ja, En, Ch, Ko.
/// </summary>
record L(string Ja, string En, string Ch, string Ko)
{
    /// <summary>
    /// Korean is the fallback arm, not a named case. A language added to the enum without an arm
    /// here would be given Korean text instead of raising an error.
    /// </summary>
    public string this[Lang l] => l switch { Lang.ja => Ja, Lang.en => En, Lang.ch => Ch, _ => Ko };
}

/// <summary>
/// For wording that needs no more than Japanese and English. Switching an entry between O and L
/// also changes the file suffixes, because Ui draws the two kinds through different helpers.
/// </summary>
record O(string Ja, string Other);

// A story card: heading plus short lines.
record Story(string Title, string[] Lines);

static class Words
{
    /// <summary>
    /// Decides which languages get pictures, and in what order. A member of Lang left out here gets
    /// none from Ui's loop.
    /// </summary>
    public static readonly Lang[] All = [Lang.ja, Lang.en, Lang.ch, Lang.ko];

    /// <summary>
    /// Drawn on the title sign within 500 units. LogoBig further down repeats the same four texts
    /// as a separate entry, so a new title has to be entered twice.
    /// </summary>
    public static readonly L Title = new("クロージングタイム", "Closing Time", "打烊时刻", "클로징 타임");
    public static readonly L Subtitle = new("閉店後の洋服店からの脱出", "Escape from the shop after hours", "逃出打烊后的服装店", "폐점 후 옷가게 탈출");

    public static readonly O Start = new("はじめから", "New game");
    public static readonly O Continue = new("つづきから", "Continue");
    public static readonly O Omake = new("おまけ", "Bonus round");

    public static readonly L StartCheckQ = new("はじめから遊びますか？", "Start a new game?", "要开始新游戏吗？", "새 게임을 시작할까요?");
    /// <summary>
    /// Drawn as a wrapped block under StartCheckQ on the same card, so it has to work as the second
    /// half of that question.
    /// </summary>
    public static readonly L StartCheckNote = new(
        "保存されている進み具合は\u200B消えてしまいます。",
        "Your saved progress will be lost.",
        "已保存的进度将会丢失。",
        "저장된 진행 상황은 사라집니다.");

    public static readonly O Hint = new("ヒント", "Hints");
    public static readonly O Settings = new("設定", "Settings");
    /// <summary>
    /// For the square menu tile, whose caption has 196 units. The longer ToTitle below goes on a
    /// wide button with about 270.
    /// </summary>
    public static readonly O ToTitleShort = new("タイトルへ", "Title");
    public static readonly O OtherApps = new("他のアプリ", "Other apps");
    /// <summary>
    /// Same Japanese as OtherApps but different English; this one captions the smaller tile of the
    /// clear screen, where 156 units are available.
    /// </summary>
    public static readonly O MoreApps = new("他のアプリ", "More apps");
    public static readonly O X = new("X", "X");
    public static readonly O Line = new("LINE", "LINE");

    public static readonly O Back = new("もどる", "Back");
    public static readonly O ToTitle = new("タイトルへ", "Back to title");

    public static readonly O Bgm = new("BGM", "Music");
    public static readonly O Se = new("効果音", "Sound effects");
    public static readonly O Camera = new("カメラ移動", "Camera moves");

    /// <summary>
    /// Shares a picture with ClearSub: this one is the large text on the ribbon, the other the
    /// small tag beneath it, limited to 250 units.
    /// </summary>
    public static readonly L Clear = new("脱出成功！", "You escaped!", "逃脱成功！", "탈출 성공!");
    public static readonly L ClearSub = new("おめでとうございます", "Congratulations", "恭喜你", "축하합니다");
    public static readonly L FollowUs = new("フォローしてね", "Follow us", "关注我们", "팔로우해 주세요");

    public static readonly L AttTitle = new("トラッキングの許可について", "About tracking permission", "关于跟踪权限", "추적 허용 안내");
    /// <summary>
    /// Each version has two \n and so three paragraphs: the question to come, what allowing does,
    /// and what stays the same. Keep the paragraphs matched when rewording one language.
    /// </summary>
    public static readonly L AttBody = new(
        "次の画面で、アプリのトラッキングを許可するかどうかをおたずねします。\n許可していただくと、あなたに合った広告が表示されやすくなります。\nゲームの内容は変わりません。設定からいつでも変更できます。",
        "On the next screen you will be asked whether this app may track your activity.\nAllowing it helps us show ads that suit you better.\nThe game itself stays the same, and you can change this any time in Settings.",
        "接下来的画面会询问您\u200B是否允许本应用\u200B跟踪您的活动。\n允许后，我们可以为您展示更合适的广告。\n游戏内容不会改变，您也可以随时在设置中更改。",
        "다음 화면에서 앱의 활동 추적을 허용할지 여쭙니다.\n허용하시면 회원님께 더 알맞은 광고가 표시됩니다.\n게임 내용은 달라지지 않으며, 설정에서 언제든지 변경할 수 있습니다.");
    public static readonly L AttNext = new("つぎへ進む", "Continue", "继续", "계속");

    // Notices of the save store: a save that did not reach the disk, a file that could not be read at launch
    // (the name it was kept under is drawn below this sentence).
    public static readonly L SaveFailed = new("進み具合を\u200B保存できません", "Progress not saved", "无法保存进度", "진행 상황 저장 안 됨");
    /// <summary>
    /// Each version ends in a colon because the file name follows below it. The text box is 532 by
    /// 70 units, so the sentence must stay short.
    /// </summary>
    public static readonly L SaveKept = new(
        "セーブデータを読み込めませんでした。\u200B次の名前で保管しました：",
        "Your save could not be read; it was kept as:",
        "无法读取存档，\u200B已另存为：",
        "저장 데이터를 읽을 수 없어 다음 이름으로 보관했습니다:");

    /// <summary>
    /// Goes on a button 280 units wide, which leaves about 226 for the text.
    /// </summary>
    public static readonly O HintReveal = new("タップしてヒントを見る", "Tap to reveal");

    // Story cards.
    public static readonly Dictionary<string, Dictionary<Lang, Story>> Stories = new()
    {
        ["Start"] = new()
        {
            [Lang.ja] = new("目が覚めたら…", [
                "小さな洋服店の試着室で、うっかり眠ってしまった。",
                "目を覚ますと、お店はもう閉店していた。",
                "明かりは落とされ、扉はすべて鍵がかかっている。",
                "なんとかして、ここから抜け出そう。"]),
            [Lang.en] = new("After hours", [
                "You dozed off in the fitting room of a little clothes shop.",
                "When you woke up, the shop had already closed.",
                "The lights are low and every door is locked.",
                "Find a way out."]),
            [Lang.ch] = new("醒来之后……", [
                "你在一家小服装店的\u200B试衣间里\u200B不小心睡着了。",
                "醒来时，店铺早已打烊。",
                "灯光昏暗，所有的门都上了锁。",
                "想办法离开这里吧。"]),
            [Lang.ko] = new("눈을 떠 보니…", [
                "작은 옷가게의 피팅룸에서 깜빡 잠이 들었다.",
                "눈을 떠 보니 가게는 이미 문을 닫았다.",
                "불은 어둑하고, 문은 모두 잠겨 있다.",
                "어떻게든 이곳을 빠져나가자."]),
        },
        ["Mid"] = new()
        {
            [Lang.ja] = new("さらに奥へ", [
                "お店の奥には、まだ部屋が続いている。",
                "ディスプレイのあちこちに、誰かが手がかりを残したようだ。",
                "出口は、きっともうすぐだ。"]),
            [Lang.en] = new("Further in", [
                "The back rooms go on.",
                "Someone seems to have left clues among the displays.",
                "The exit must be near."]),
            [Lang.ch] = new("继续深入", [
                "店铺深处还有更多房间。",
                "似乎有人在陈列品之间\u200B留下了线索。",
                "出口一定就在附近。"]),
            [Lang.ko] = new("더 안쪽으로", [
                "가게 안쪽으로 방이 계속 이어져 있다.",
                "누군가 진열대 곳곳에 단서를 남겨 둔 것 같다.",
                "출구는 분명 가까이에 있다."]),
        },
        ["Mid2"] = new()
        {
            [Lang.ja] = new("レシートのメッセージ", [
                "Tシャツに、レシートがピンで留めてある。",
                "「最後まで楽しんでね。 ―店主」",
                "どうやら店主が、\u200B小さなゲームを\u200B用意してくれているらしい。",
                "この調子で進もう。"]),
            [Lang.en] = new("A note on the receipt", [
                "A receipt is pinned to the T-shirt.",
                "\u201CEnjoy it to the end! \u2014 the owner\u201D",
                "It seems the shop owner is setting up a little game for you.",
                "Keep going!"]),
            [Lang.ch] = new("收据上的留言", [
                "T恤上别着一张收据。",
                "\u201C祝你玩到最后！——店主\u201D",
                "看来店主\u200B为你准备了一场小游戏。",
                "继续前进吧！"]),
            [Lang.ko] = new("영수증의 메시지", [
                "티셔츠에 영수증이 핀으로 꽂혀 있다.",
                "\u201C끝까지 즐겨 주세요! — 점장\u201D",
                "아무래도 가게 주인이 작은 게임을 준비해 둔 모양이다.",
                "이대로 계속 나아가자."]),
        },
        ["Arrow"] = new()
        {
            [Lang.ja] = new("あそびかた", [
                "下の矢印で\u200B左右を見わたす",
                "下のボタンで\u200B一歩もどる",
                "気になる所を\u200Bタップして調べる",
                "アイテムを\u200B2回タップで\u200Bくわしく見る"]),
            [Lang.en] = new("How to play", [
                "Tap the arrows at the bottom to look left or right",
                "Tap the lower button to step back",
                "Tap things to take a closer look",
                "Tap an item twice to examine it"]),
            [Lang.ch] = new("玩法说明", [
                "点击下方的箭头，向左右看",
                "点击下方的按钮，后退一步",
                "点击在意的地方，仔细查看",
                "连续点击道具两次，查看详情"]),
            [Lang.ko] = new("플레이 방법", [
                "아래 화살표로 왼쪽·오른쪽 둘러보기",
                "아래 버튼으로 한 걸음 뒤로",
                "궁금한 곳을 눌러 자세히 보기",
                "아이템을 두 번 눌러 살펴보기"]),
        },
        ["Omake"] = new()
        {
            [Lang.ja] = new("おまけ", [
                "お店のあちこちに、小さな人形が20体かくれています。",
                "服のかげ、棚のすき間、思わぬ場所にも…",
                "ぜんぶ見つけられるかな？"]),
            [Lang.en] = new("Bonus round", [
                "Twenty little dolls are hiding all around the shop.",
                "Behind clothes, between shelves, in unexpected places...",
                "Can you find them all?"]),
            [Lang.ch] = new("额外关卡", [
                "店里各处藏着20个小人偶。",
                "衣服后面、架子缝隙，甚至意想不到的地方……",
                "你能把它们全部找出来吗？"]),
            [Lang.ko] = new("보너스 라운드", [
                "가게 곳곳에 작은 인형 20개가 숨어 있습니다.",
                "옷 뒤, 선반 틈, 뜻밖의 장소에도…",
                "모두 찾을 수 있을까요?"]),
        },
    };

    // Signs and posters in the shop.
    public static readonly L LogoSmall = new("ブティック", "BOUTIQUE", "服装店", "부티크");
    public static readonly L LogoBig = new("クロージングタイム", "Closing Time", "打烊时刻", "클로징 타임");
    public static readonly L Fitting = new("試着室", "Fitting room", "试衣间", "피팅룸");
    public static readonly L SaleBig = new("SALE", "SALE", "SALE", "SALE");
    /// <summary>
    /// The Chinese text states the price to pay, not the reduction: 五折 means five tenths of the
    /// price, which equals 50% off. For 30% off it would have to be 七折, not 三折.
    /// </summary>
    public static readonly L SaleSmall = new("全品50%OFF", "50% OFF", "全场五折", "전품목 50% 할인");
    public static readonly L Exit = new("出口", "EXIT", "出口", "출구");
    public static readonly L Cashier = new("レジ", "Cashier", "收银台", "계산대");
    /// <summary>
    /// Headline of a pair; PosterSmall carries the line that goes with it, so reword them together.
    /// </summary>
    public static readonly L PosterBig = new("新作入荷", "New Season", "新品上市", "신상품 입고");
    public static readonly L PosterSmall = new("ニューシーズン コレクション", "The new collection is here", "新季系列 现已到店", "뉴 시즌 컬렉션");
}
