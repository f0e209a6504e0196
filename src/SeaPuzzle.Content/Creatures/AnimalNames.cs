/*
 * Holds a fixed table of animal names as static fields, each built from a list of 18 strings and
 * one separate pinyin string. A name's language is known only by its place in the list, so a
 * string added, dropped or moved shifts the ones after it to the wrong language without any
 * compile error. The lists are laid out as three rows of six, which lets the count be checked by
 * eye. No field reads another, so their order in the class is free, but names that build on a
 * shorter one, such as the blue lobster on the lobster, repeat its text and must be edited by hand
 * alongside it.
 */
namespace SeaPuzzle.Content.Creatures;

/// <summary>
/// The common names a parent would use, one set per kind of animal; several creatures of the table share a set
/// (five urchins are all "Sea urchin"). Order: English, German, French, Italian, Spanish, Dutch, Czech, Finnish,
/// Swedish, Norwegian, Portuguese, Russian, Danish, Japanese (kana), Korean, Chinese, Turkish, Arabic; then the
/// pinyin with tone numbers that the Mandarin speech voice reads far better than the characters.
/// </summary>
internal static class AnimalNames
{
    /// <summary>
    /// Counting from zero, the rows start at English (0), Czech (6) and Danish (12), and Arabic is
    /// 17. Here 海龟 sits at 15, and the second argument spells it syllable by syllable: hai3 for 海,
    /// gui1 for 龟. An editor may draw the right-to-left Arabic entry out of place beside its quotes
    /// and comma, so go by the stored order when changing it.
    /// </summary>
    public static readonly NameSet SeaTurtle = new(
        ["Sea turtle", "Meeresschildkröte", "Tortue de mer", "Tartaruga marina", "Tortuga marina", "Zeeschildpad",
         "Mořská želva", "Merikilpikonna", "Havssköldpadda", "Havskilpadde", "Tartaruga-marinha", "Морская черепаха",
         "Havskildpadde", "ウミガメ", "바다거북", "海龟", "Deniz kaplumbağası", "سلحفاة بحرية"],
        "hai3 gui1");

    /// <summary>
    /// "Hval" stands at both 9 and 12 because Norwegian and Danish spell it alike. The repeat has
    /// to stay: without it Japanese would slide into the Danish place.
    /// </summary>
    public static readonly NameSet Whale = new(
        ["Whale", "Wal", "Baleine", "Balena", "Ballena", "Walvis",
         "Velryba", "Valas", "Val", "Hval", "Baleia", "Кит",
         "Hval", "クジラ", "고래", "鲸鱼", "Balina", "حوت"],
        "jing1 yu2");

    public static readonly NameSet Starfish = new(
        ["Starfish", "Seestern", "Étoile de mer", "Stella marina", "Estrella de mar", "Zeester",
         "Hvězdice", "Meritähti", "Sjöstjärna", "Sjøstjerne", "Estrela-do-mar", "Морская звезда",
         "Søstjerne", "ヒトデ", "불가사리", "海星", "Deniz yıldızı", "نجم البحر"],
        "hai3 xing1");

    /// <summary>
    /// "Medusa" serves Italian and Spanish, and "Manet" Swedish and Norwegian, so a name alone
    /// can't tell which language it came from. The pinyin gives dictionary tones: in shui3 mu3 a
    /// speaker raises the first of two third tones to a second, and that change is not written
    /// here.
    /// </summary>
    public static readonly NameSet Jellyfish = new(
        ["Jellyfish", "Qualle", "Méduse", "Medusa", "Medusa", "Kwal",
         "Medúza", "Meduusa", "Manet", "Manet", "Água-viva", "Медуза",
         "Vandmand", "クラゲ", "해파리", "水母", "Denizanası", "قنديل البحر"],
        "shui3 mu3");

    public static readonly NameSet Crab = new(
        ["Crab", "Krabbe", "Crabe", "Granchio", "Cangrejo", "Krab",
         "Krab", "Taskurapu", "Krabba", "Krabbe", "Caranguejo", "Краб",
         "Krabbe", "カニ", "게", "螃蟹", "Yengeç", "سلطعون"],
        "pang2 xie4");

    /// <summary>
    /// The 豚 of 海豚 is tun2, the same syllable that ends the porcupinefish (刺鲀) and the pufferfish
    /// (河豚). Pinyin therefore can't be turned back into characters, which is why both forms are
    /// kept.
    /// </summary>
    public static readonly NameSet Dolphin = new(
        ["Dolphin", "Delfin", "Dauphin", "Delfino", "Delfín", "Dolfijn",
         "Delfín", "Delfiini", "Delfin", "Delfin", "Golfinho", "Дельфин",
         "Delfin", "イルカ", "돌고래", "海豚", "Yunus", "دلفين"],
        "hai3 tun2");

    /// <summary>
    /// "Hai" is the German, Finnish and Norwegian name (places 1, 7 and 9) and "Haj" the Swedish
    /// and Danish one (8 and 12). A search by text would stop at German for all three uses of
    /// "Hai", so look names up by place.
    /// </summary>
    public static readonly NameSet Shark = new(
        ["Shark", "Hai", "Requin", "Squalo", "Tiburón", "Haai",
         "Žralok", "Hai", "Haj", "Hai", "Tubarão", "Акула",
         "Haj", "サメ", "상어", "鲨鱼", "Köpekbalığı", "سمك القرش"],
        "sha1 yu2");

    /// <summary>
    /// "Octopus" is both the English and the Dutch name. The Swedish "Bläckfisk", Norwegian
    /// "Blekksprut" and Danish "Blæksprutte" return inside the giant squid's names, so a match on
    /// part of a word would mix up the two animals.
    /// </summary>
    public static readonly NameSet Octopus = new(
        ["Octopus", "Krake", "Pieuvre", "Polpo", "Pulpo", "Octopus",
         "Chobotnice", "Mustekala", "Bläckfisk", "Blekksprut", "Polvo", "Осьминог",
         "Blæksprutte", "タコ", "문어", "章鱼", "Ahtapot", "أخطبوط"],
        "zhang1 yu2");

    public static readonly NameSet Seahorse = new(
        ["Seahorse", "Seepferdchen", "Hippocampe", "Cavalluccio marino", "Caballito de mar", "Zeepaardje",
         "Mořský koník", "Merihevonen", "Sjöhäst", "Sjøhest", "Cavalo-marinho", "Морской конёк",
         "Søhest", "タツノオトシゴ", "해마", "海马", "Denizatı", "فرس البحر"],
        "hai3 ma3");

    /// <summary>
    /// The Turkish name begins with the capital of the dotless ı, as the lower-case "ıstakoz" in
    /// the blue lobster shows. Lower-casing it by anything but Turkish rules gives a dotted i and a
    /// different word.
    /// </summary>
    public static readonly NameSet Lobster = new(
        ["Lobster", "Hummer", "Homard", "Astice", "Langosta", "Kreeft",
         "Humr", "Hummeri", "Hummer", "Hummer", "Lagosta", "Омар",
         "Hummer", "ロブスター", "바닷가재", "龙虾", "Istakoz", "جراد البحر"],
        "long2 xia1");

    /// <summary>
    /// The German and Dutch names mean a stingray in particular, while French "Raie", Spanish
    /// "Raya" and Danish "Rokke" are the everyday words for rays at large. The entries match as
    /// names a child would hear, not as exact species.
    /// </summary>
    public static readonly NameSet Stingray = new(
        ["Stingray", "Stachelrochen", "Raie", "Razza", "Raya", "Pijlstaartrog",
         "Rejnok", "Rausku", "Rocka", "Rokke", "Raia", "Скат",
         "Rokke", "エイ", "가오리", "魟鱼", "Vatoz", "سمكة الراي"],
        "hong2 yu2");

    /// <summary>
    /// Three characters give three syllables: 金 jin1, 枪 qiang1, 鱼 yu2. The marlin's "qiang1 yu2" is
    /// the tail of this string and the goldfish's "jin1 yu2" is its two ends, so compare pinyin
    /// whole and not by parts.
    /// </summary>
    public static readonly NameSet Tuna = new(
        ["Tuna", "Thunfisch", "Thon", "Tonno", "Atún", "Tonijn",
         "Tuňák", "Tonnikala", "Tonfisk", "Tunfisk", "Atum", "Тунец",
         "Tun", "マグロ", "참치", "金枪鱼", "Ton balığı", "سمك التونة"],
        "jin1 qiang1 yu2");

    public static readonly NameSet Clownfish = new(
        ["Clownfish", "Clownfisch", "Poisson-clown", "Pesce pagliaccio", "Pez payaso", "Clownvis",
         "Klaun", "Vuokkokala", "Clownfisk", "Klovnefisk", "Peixe-palhaço", "Рыба-клоун",
         "Klovnefisk", "クマノミ", "흰동가리", "小丑鱼", "Palyaço balığı", "سمكة المهرج"],
        "xiao3 chou3 yu2");

    /// <summary>
    /// A different animal from the pufferfish, with its own name in all 18 languages. Many of these
    /// are built on the word for hedgehog or porcupine, as in German "Igelfisch", where the
    /// pufferfish is named for a ball or globe, as in "Kugelfisch".
    /// </summary>
    public static readonly NameSet Porcupinefish = new(
        ["Porcupinefish", "Igelfisch", "Poisson porc-épic", "Pesce istrice", "Pez erizo", "Egelvis",
         "Ježík", "Siilikala", "Igelkottsfisk", "Piggsvinfisk", "Peixe-porco-espinho", "Рыба-ёж",
         "Pindsvinefisk", "ハリセンボン", "가시복", "刺鲀", "Kirpi balığı", "سمكة النيص"],
        "ci4 tun2");

    public static readonly NameSet Catfish = new(
        ["Catfish", "Wels", "Poisson-chat", "Pesce gatto", "Pez gato", "Meerval",
         "Sumec", "Monni", "Mal", "Malle", "Peixe-gato", "Сом",
         "Malle", "ナマズ", "메기", "鲶鱼", "Kedi balığı", "سمكة القط"],
        "nian2 yu2");

    public static readonly NameSet Cod = new(
        ["Cod", "Kabeljau", "Morue", "Merluzzo", "Bacalao", "Kabeljauw",
         "Treska", "Turska", "Torsk", "Torsk", "Bacalhau", "Треска",
         "Torsk", "タラ", "대구", "鳕鱼", "Morina", "سمك القد"],
        "xue3 yu2");

    /// <summary>
    /// Finnish "Sinisimpukka" and the three Scandinavian names contain the word for blue, though
    /// this is the plain mussel and not a blue variant like the blue crab.
    /// </summary>
    public static readonly NameSet Mussel = new(
        ["Mussel", "Miesmuschel", "Moule", "Cozza", "Mejillón", "Mossel",
         "Slávka", "Sinisimpukka", "Blåmussla", "Blåskjell", "Mexilhão", "Мидия",
         "Blåmusling", "ムールガイ", "홍합", "贻贝", "Midye", "بلح البحر"],
        "yi2 bei4");

    /// <summary>
    /// One character, so one syllable and no space: code that splits the pinyin at spaces must
    /// accept a single part.
    /// </summary>
    public static readonly NameSet Shrimp = new(
        ["Shrimp", "Garnele", "Crevette", "Gamberetto", "Gamba", "Garnaal",
         "Kreveta", "Katkarapu", "Räka", "Reke", "Camarão", "Креветка",
         "Reje", "エビ", "새우", "虾", "Karides", "روبيان"],
        "xia1");

    /// <summary>
    /// The Japanese メカジキ contains the whole of the marlin's カジキ, so a search for part of a name
    /// would find both fish.
    /// </summary>
    public static readonly NameSet Swordfish = new(
        ["Swordfish", "Schwertfisch", "Espadon", "Pesce spada", "Pez espada", "Zwaardvis",
         "Mečoun", "Miekkakala", "Svärdfisk", "Sverdfisk", "Espadarte", "Рыба-меч",
         "Sværdfisk", "メカジキ", "황새치", "剑鱼", "Kılıç balığı", "سمكة أبو سيف"],
        "jian4 yu2");

    /// <summary>
    /// The Turkish name starts with the dotted capital İ, the partner of i, where the lobster's
    /// starts with the dotless I. They are separate letters in Turkish and must not be made alike.
    /// </summary>
    public static readonly NameSet Oyster = new(
        ["Oyster", "Auster", "Huître", "Ostrica", "Ostra", "Oester",
         "Ústřice", "Osteri", "Ostron", "Østers", "Ostra", "Устрица",
         "Østers", "カキ", "굴", "牡蛎", "İstiridye", "محار"],
        "mu3 li4");

    /// <summary>
    /// A shark and not a whale, which the names reflect: German "Walhai" and French
    /// "Requin-baleine" join the two words. The pinyin does the same, taking jing1 from the whale
    /// and sha1 from the shark and dropping the yu2 that both end in.
    /// </summary>
    public static readonly NameSet WhaleShark = new(
        ["Whale shark", "Walhai", "Requin-baleine", "Squalo balena", "Tiburón ballena", "Walvishaai",
         "Žralok obrovský", "Valashai", "Valhaj", "Hvalhai", "Tubarão-baleia", "Китовая акула",
         "Hvalhaj", "ジンベエザメ", "고래상어", "鲸鲨", "Balina köpekbalığı", "قرش الحوت"],
        "jing1 sha1");

    public static readonly NameSet SeaBass = new(
        ["Sea bass", "Wolfsbarsch", "Loup de mer", "Spigola", "Lubina", "Zeebaars",
         "Mořčák", "Meribassi", "Havsabborre", "Havabbor", "Robalo", "Сибас",
         "Havbars", "スズキ", "농어", "鲈鱼", "Levrek", "سمك القاروص"],
        "lu2 yu2");

    public static readonly NameSet Walrus = new(
        ["Walrus", "Walross", "Morse", "Tricheco", "Morsa", "Walrus",
         "Mrož", "Mursu", "Valross", "Hvalross", "Morsa", "Морж",
         "Hvalros", "セイウチ", "바다코끼리", "海象", "Mors", "الفظ"],
        "hai3 xiang4");

    /// <summary>
    /// The Spanish name is the ordinary word for this fish, though it reads as something else in
    /// English. A check of the table against English words may flag it, and it should stay.
    /// </summary>
    public static readonly NameSet Anglerfish = new(
        ["Anglerfish", "Anglerfisch", "Baudroie", "Rana pescatrice", "Rape", "Zeeduivel",
         "Ďas", "Merikrotti", "Marulk", "Breiflabb", "Peixe-pescador", "Удильщик",
         "Havtaske", "チョウチンアンコウ", "아귀", "鮟鱇鱼", "Fener balığı", "سمكة الصياد"],
        "an1 kang1 yu2");

    /// <summary>
    /// Swedish "Säl", Norwegian "Sel" and Danish "Sæl" differ by one letter, so the accents and the
    /// æ carry meaning and must survive any change of file encoding.
    /// </summary>
    public static readonly NameSet Seal = new(
        ["Seal", "Robbe", "Phoque", "Foca", "Foca", "Zeehond",
         "Tuleň", "Hylje", "Säl", "Sel", "Foca", "Тюлень",
         "Sæl", "アザラシ", "바다표범", "海豹", "Fok", "فقمة"],
        "hai3 bao4");

    /// <summary>
    /// Three Latin spellings alternate here: "Barrakuda" at 1, 7 and 9 (German, Finnish,
    /// Norwegian), "Barakuda" at 6 and 16 (Czech, Turkish), and "Barracuda" in the other eight
    /// Latin places. Copying one over another is easy to do and hard to see.
    /// </summary>
    public static readonly NameSet Barracuda = new(
        ["Barracuda", "Barrakuda", "Barracuda", "Barracuda", "Barracuda", "Barracuda",
         "Barakuda", "Barrakuda", "Barracuda", "Barrakuda", "Barracuda", "Барракуда",
         "Barracuda", "バラクーダ", "꼬치고기", "梭鱼", "Barakuda", "سمكة الباراكودا"],
        "suo1 yu2");

    public static readonly NameSet Pufferfish = new(
        ["Pufferfish", "Kugelfisch", "Poisson-globe", "Pesce palla", "Pez globo", "Kogelvis",
         "Čtverzubec", "Pallokala", "Blåsfisk", "Kulefisk", "Peixe-balão", "Рыба-шар",
         "Kuglefisk", "フグ", "복어", "河豚", "Balon balığı", "السمكة المنتفخة"],
        "he2 tun2");

    /// <summary>
    /// German, Dutch, Finnish and Turkish call it a sea bear ("Seebär", "Zeebeer", "Merikarhu",
    /// "Deniz ayısı") and Chinese a sea dog (海狗). These are the animal's real names, not slips for
    /// another one.
    /// </summary>
    public static readonly NameSet FurSeal = new(
        ["Fur seal", "Seebär", "Otarie à fourrure", "Otaria orsina", "Oso marino", "Zeebeer",
         "Lachtan medvědí", "Merikarhu", "Pälssäl", "Pelssel", "Lobo-marinho", "Морской котик",
         "Pelssæl", "オットセイ", "물개", "海狗", "Deniz ayısı", "فقمة الفراء"],
        "hai3 gou3");

    /// <summary>
    /// Macropinna is the scientific genus name, and it fills ten of the 18 places: 2 to 10 and 12.
    /// The run is broken only by the Russian name at 11, so count with care when replacing one of
    /// them.
    /// </summary>
    public static readonly NameSet Barreleye = new(
        ["Barreleye", "Gespensterfisch", "Macropinna", "Macropinna", "Macropinna", "Macropinna",
         "Macropinna", "Macropinna", "Macropinna", "Macropinna", "Macropinna", "Бочкоглаз",
         "Macropinna", "デメニギス", "배럴아이", "桶眼鱼", "Namlu balığı", "سمكة العين البرميلية"],
        "tong3 yan3 yu2");

    /// <summary>
    /// A species with names of its own, not "blue" put before the shark's name: Italian has
    /// "Verdesca", and the Chinese 大青鲨 opens with 大, big.
    /// </summary>
    public static readonly NameSet BlueShark = new(
        ["Blue shark", "Blauhai", "Requin bleu", "Verdesca", "Tiburón azul", "Blauwe haai",
         "Žralok modrý", "Sinihai", "Blåhaj", "Blåhai", "Tubarão-azul", "Синяя акула",
         "Blåhaj", "ヨシキリザメ", "청새리상어", "大青鲨", "Mavi köpekbalığı", "القرش الأزرق"],
        "da4 qing1 sha1");

    /// <summary>
    /// 倒 has two readings, dao3 (to fall) and dao4 (upside down), and the pinyin settles on dao4.
    /// This is a case where characters alone leave a speech voice to guess.
    /// </summary>
    public static readonly NameSet BlueTang = new(
        ["Blue tang", "Palettendoktorfisch", "Chirurgien bleu", "Pesce chirurgo blu", "Pez cirujano azul", "Blauwe doktersvis",
         "Bodlok modrý", "Palettivälskäri", "Palettkirurgfisk", "Blå kirurgfisk", "Cirurgião-patela", "Голубой хирург",
         "Blå kirurgfisk", "ナンヨウハギ", "블루탱", "蓝倒吊", "Mavi cerrah balığı", "سمكة الجراح الزرقاء"],
        "lan2 dao4 diao4");

    /// <summary>
    /// The Czech "Lachtan" is also the first word of the fur seal's "Lachtan medvědí", so the
    /// shorter name must not be matched by how a text begins.
    /// </summary>
    public static readonly NameSet SeaLion = new(
        ["Sea lion", "Seelöwe", "Lion de mer", "Leone marino", "León marino", "Zeeleeuw",
         "Lachtan", "Merileijona", "Sjölejon", "Sjøløve", "Leão-marinho", "Морской лев",
         "Søløve", "アシカ", "바다사자", "海狮", "Deniz aslanı", "أسد البحر"],
        "hai3 shi1");

    /// <summary>
    /// 角 can be read jiao3 or jue2; the pinyin fixes jiao3, the reading for a horn.
    /// </summary>
    public static readonly NameSet Narwhal = new(
        ["Narwhal", "Narwal", "Narval", "Narvalo", "Narval", "Narwal",
         "Narval", "Sarvivalas", "Narval", "Narhval", "Narval", "Нарвал",
         "Narhval", "イッカク", "일각고래", "独角鲸", "Deniz gergedanı", "كركدن البحر"],
        "du2 jiao3 jing1");

    public static readonly NameSet Manatee = new(
        ["Manatee", "Seekuh", "Lamantin", "Lamantino", "Manatí", "Zeekoe",
         "Kapustňák", "Manaatti", "Sjöko", "Sjøku", "Peixe-boi", "Ламантин",
         "Søko", "マナティー", "매너티", "海牛", "Deniz ineği", "خروف البحر"],
        "hai3 niu2");

    public static readonly NameSet HumpbackWhale = new(
        ["Humpback whale", "Buckelwal", "Baleine à bosse", "Megattera", "Ballena jorobada", "Bultrug",
         "Keporkak", "Ryhävalas", "Knölval", "Knølhval", "Baleia-jubarte", "Горбатый кит",
         "Pukkelhval", "ザトウクジラ", "혹등고래", "座头鲸", "Kambur balina", "الحوت الأحدب"],
        "zuo4 tou2 jing1");

    /// <summary>
    /// Its pinyin differs from the tiger shark's only in the last syllable, hu3 jing1 against hu3
    /// sha1, as both names begin with 虎, tiger.
    /// </summary>
    public static readonly NameSet Orca = new(
        ["Orca", "Orca", "Orque", "Orca", "Orca", "Orka",
         "Kosatka", "Miekkavalas", "Späckhuggare", "Spekkhogger", "Orca", "Косатка",
         "Spækhugger", "シャチ", "범고래", "虎鲸", "Katil balina", "الحوت القاتل"],
        "hu3 jing1");

    /// <summary>
    /// The English word also stands in the Swedish, Norwegian and Danish places (8, 9 and 12). They
    /// are needed even so, since an empty or missing place would break the count.
    /// </summary>
    public static readonly NameSet Grouper = new(
        ["Grouper", "Zackenbarsch", "Mérou", "Cernia", "Mero", "Tandbaars",
         "Kanic", "Meriahven", "Grouper", "Grouper", "Garoupa", "Групер",
         "Grouper", "ハタ", "그루퍼", "石斑鱼", "Orfoz", "سمك الهامور"],
        "shi2 ban1 yu2");

    public static readonly NameSet Parrotfish = new(
        ["Parrotfish", "Papageifisch", "Poisson-perroquet", "Pesce pappagallo", "Pez loro", "Papegaaivis",
         "Ploskozubec", "Papukaijakala", "Papegojfisk", "Papegøyefisk", "Peixe-papagaio", "Рыба-попугай",
         "Papegøjefisk", "ブダイ", "비늘돔", "鹦鹉鱼", "Papağan balığı", "سمكة الببغاء"],
        "ying1 wu3 yu2");

    /// <summary>
    /// The Turkish name literally means Japanese fish, so it shares no word for gold with the
    /// others.
    /// </summary>
    public static readonly NameSet Goldfish = new(
        ["Goldfish", "Goldfisch", "Poisson rouge", "Pesce rosso", "Pez dorado", "Goudvis",
         "Zlatá rybka", "Kultakala", "Guldfisk", "Gullfisk", "Peixe-dourado", "Золотая рыбка",
         "Guldfisk", "キンギョ", "금붕어", "金鱼", "Japon balığı", "سمكة ذهبية"],
        "jin1 yu2");

    /// <summary>
    /// The names are phrases or derived words, such as French "Bébé phoque" and Swedish "Sälunge",
    /// so they can't be made by putting one word before the seal's. In Chinese they can: xiao3,
    /// small, before the seal's hai3 bao4.
    /// </summary>
    public static readonly NameSet BabySeal = new(
        ["Baby seal", "Robbenbaby", "Bébé phoque", "Cucciolo di foca", "Cría de foca", "Zeehondje",
         "Tulení mládě", "Hylkeenpoikanen", "Sälunge", "Selunge", "Filhote de foca", "Тюленёнок",
         "Sælunge", "アザラシのあかちゃん", "아기 바다표범", "小海豹", "Yavru fok", "فقمة صغيرة"],
        "xiao3 hai3 bao4");

    public static readonly NameSet Beluga = new(
        ["Beluga", "Beluga", "Béluga", "Beluga", "Beluga", "Beloega",
         "Běluha", "Maitovalas", "Vitval", "Hvithval", "Beluga", "Белуха",
         "Hvidhval", "シロイルカ", "벨루가", "白鲸", "Beyaz balina", "الحوت الأبيض"],
        "bai2 jing1");

    public static readonly NameSet Chimaera = new(
        ["Chimaera", "Seekatze", "Chimère", "Chimera", "Quimera", "Draakvis",
         "Chiméra", "Sillikuningas", "Havsmus", "Havmus", "Quimera", "Химера",
         "Havmus", "ギンザメ", "은상어", "银鲛", "Kimera balığı", "سمكة الكيميرا"],
        "yin2 jiao1");

    public static readonly NameSet HammerheadShark = new(
        ["Hammerhead shark", "Hammerhai", "Requin-marteau", "Squalo martello", "Tiburón martillo", "Hamerhaai",
         "Kladivoun", "Vasarahai", "Hammarhaj", "Hammerhai", "Tubarão-martelo", "Акула-молот",
         "Hammerhaj", "シュモクザメ", "귀상어", "锤头鲨", "Çekiç balığı", "قرش رأس المطرقة"],
        "chui2 tou2 sha1");

    /// <summary>
    /// The hyphen in the Dutch name belongs to its spelling, as it keeps three e's from running
    /// together.
    /// </summary>
    public static readonly NameSet SeaUrchin = new(
        ["Sea urchin", "Seeigel", "Oursin", "Riccio di mare", "Erizo de mar", "Zee-egel",
         "Ježovka", "Merisiili", "Sjöborre", "Kråkebolle", "Ouriço-do-mar", "Морской ёж",
         "Søpindsvin", "ウニ", "성게", "海胆", "Deniz kestanesi", "قنفذ البحر"],
        "hai3 dan3");

    /// <summary>
    /// "Ål" is the Swedish, Norwegian and Danish name and has only two letters, so a rule on the
    /// shortest allowed name must let it through.
    /// </summary>
    public static readonly NameSet Eel = new(
        ["Eel", "Aal", "Anguille", "Anguilla", "Anguila", "Paling",
         "Úhoř", "Ankerias", "Ål", "Ål", "Enguia", "Угорь",
         "Ål", "ウナギ", "뱀장어", "鳗鱼", "Yılan balığı", "سمك الأنقليس"],
        "man2 yu2");

    /// <summary>
    /// The Chinese name drops the 鱼 of the eel's 鳗鱼 and puts 电, electric, in front: dian4 man2, not
    /// dian4 man2 yu2.
    /// </summary>
    public static readonly NameSet ElectricEel = new(
        ["Electric eel", "Zitteraal", "Anguille électrique", "Anguilla elettrica", "Anguila eléctrica", "Sidderaal",
         "Paúhoř elektrický", "Sähköankerias", "Darrål", "Elektrisk ål", "Enguia-elétrica", "Электрический угорь",
         "Elektrisk ål", "デンキウナギ", "전기뱀장어", "电鳗", "Elektrikli yılan balığı", "الأنقليس الكهربائي"],
        "dian4 man2");

    public static readonly NameSet SeaSpider = new(
        ["Sea spider", "Asselspinne", "Araignée de mer", "Ragno di mare", "Araña de mar", "Zeespin",
         "Nohatka", "Merihämähäkki", "Havsspindel", "Havedderkopp", "Aranha-do-mar", "Морской паук",
         "Havedderkop", "ウミグモ", "바다거미", "海蜘蛛", "Deniz örümceği", "عنكبوت البحر"],
        "hai3 zhi1 zhu1");

    /// <summary>
    /// 大王 also has a reading that starts with dai4, and the pinyin holds it to da4 wang2. The last
    /// two syllables, wu1 zei2, are shared with the vampire squid, not with the plain squid, which
    /// is you2 yu2.
    /// </summary>
    public static readonly NameSet GiantSquid = new(
        ["Giant squid", "Riesenkalmar", "Calmar géant", "Calamaro gigante", "Calamar gigante", "Reuzeninktvis",
         "Krakatice obrovská", "Jättiläiskalmari", "Jättebläckfisk", "Kjempeblekksprut", "Lula-gigante", "Гигантский кальмар",
         "Kæmpeblæksprutte", "ダイオウイカ", "대왕오징어", "大王乌贼", "Dev kalamar", "الحبار العملاق"],
        "da4 wang2 wu1 zei2");

    /// <summary>
    /// The first three Chinese characters copy the sound of the word goblin and are not a
    /// translation: ge1 bu4 lin2, then sha1 for shark.
    /// </summary>
    public static readonly NameSet GoblinShark = new(
        ["Goblin shark", "Koboldhai", "Requin-lutin", "Squalo goblin", "Tiburón duende", "Koboldhaai",
         "Žralok šotek", "Peikkohai", "Trollhaj", "Trollhai", "Tubarão-duende", "Акула-домовой",
         "Troldhaj", "ミツクリザメ", "마귀상어", "哥布林鲨", "Goblin köpekbalığı", "قرش العفريت"],
        "ge1 bu4 lin2 sha1");

    public static readonly NameSet TigerShark = new(
        ["Tiger shark", "Tigerhai", "Requin-tigre", "Squalo tigre", "Tiburón tigre", "Tijgerhaai",
         "Žralok tygří", "Tiikerihai", "Tigerhaj", "Tigerhai", "Tubarão-tigre", "Тигровая акула",
         "Tigerhaj", "イタチザメ", "뱀상어", "虎鲨", "Kaplan köpekbalığı", "قرش النمر"],
        "hu3 sha1");

    /// <summary>
    /// The Latin spellings differ by an accent or a last letter: "Marlín" in Spanish and Czech,
    /// "Marlim" in Portuguese, "Marlin" in English, German, French, Italian and the Scandinavian
    /// languages.
    /// </summary>
    public static readonly NameSet Marlin = new(
        ["Marlin", "Marlin", "Marlin", "Marlin", "Marlín", "Marlijn",
         "Marlín", "Marliini", "Marlin", "Marlin", "Marlim", "Марлин",
         "Marlin", "カジキ", "청새치", "枪鱼", "Marlin balığı", "سمك المرلين"],
        "qiang1 yu2");

    /// <summary>
    /// A plain description, a fish that is blue, and not the name of a species. Portuguese "Peixe
    /// azul" is therefore two words, where species here are hyphenated, as in "Peixe-palhaço".
    /// </summary>
    public static readonly NameSet BlueFish = new(
        ["Blue fish", "Blauer Fisch", "Poisson bleu", "Pesce blu", "Pez azul", "Blauwe vis",
         "Modrá ryba", "Sininen kala", "Blå fisk", "Blå fisk", "Peixe azul", "Синяя рыбка",
         "Blå fisk", "あおいさかな", "파란 물고기", "蓝鱼", "Mavi balık", "سمكة زرقاء"],
        "lan2 yu2");

    /// <summary>
    /// Often unrelated to the whale's own name: Czech has "Plejtvák obrovský" against "Velryba",
    /// and Dutch "Blauwe vinvis" against "Walvis". It can't be made by adding a colour.
    /// </summary>
    public static readonly NameSet BlueWhale = new(
        ["Blue whale", "Blauwal", "Baleine bleue", "Balenottera azzurra", "Ballena azul", "Blauwe vinvis",
         "Plejtvák obrovský", "Sinivalas", "Blåval", "Blåhval", "Baleia-azul", "Синий кит",
         "Blåhval", "シロナガスクジラ", "대왕고래", "蓝鲸", "Mavi balina", "الحوت الأزرق"],
        "lan2 jing1");

    /// <summary>
    /// Each of the 18 names is the lobster's name with a word for blue, fitted to the grammar:
    /// "Blauer Hummer", "Homard bleu", "Langosta azul". If a lobster name changes, change the same
    /// place here.
    /// </summary>
    public static readonly NameSet BlueLobster = new(
        ["Blue lobster", "Blauer Hummer", "Homard bleu", "Astice blu", "Langosta azul", "Blauwe kreeft",
         "Modrý humr", "Sininen hummeri", "Blå hummer", "Blå hummer", "Lagosta azul", "Синий омар",
         "Blå hummer", "あおいロブスター", "파란 바닷가재", "蓝龙虾", "Mavi ıstakoz", "جراد البحر الأزرق"],
        "lan2 long2 xia1");

    /// <summary>
    /// Most names add blue to the crab's, but not all: Portuguese has "Siri-azul" against
    /// "Caranguejo", and Chinese shortens 螃蟹 to 蟹, giving lan2 xie4.
    /// </summary>
    public static readonly NameSet BlueCrab = new(
        ["Blue crab", "Blaukrabbe", "Crabe bleu", "Granchio blu", "Cangrejo azul", "Blauwe krab",
         "Modrý krab", "Sininen taskurapu", "Blå krabba", "Blå krabbe", "Siri-azul", "Голубой краб",
         "Blå krabbe", "あおいカニ", "푸른 꽃게", "蓝蟹", "Mavi yengeç", "السلطعون الأزرق"],
        "lan2 xie4");

    /// <summary>
    /// French, Italian and Spanish call this fish red ("Thon rouge", "Tonno rosso", "Atún rojo")
    /// while English calls it bluefin. Both are right, so don't bring the colours into line.
    /// </summary>
    public static readonly NameSet BluefinTuna = new(
        ["Bluefin tuna", "Blauflossen-Thunfisch", "Thon rouge", "Tonno rosso", "Atún rojo", "Blauwvintonijn",
         "Tuňák obecný", "Sinievätonnikala", "Blåfenad tonfisk", "Makrellstørje", "Atum-azul", "Голубой тунец",
         "Blåfinnet tun", "クロマグロ", "참다랑어", "蓝鳍金枪鱼", "Orkinos", "تونة زرقاء الزعانف"],
        "lan2 qi2 jin1 qiang1 yu2");

    public static readonly NameSet MorayEel = new(
        ["Moray eel", "Muräne", "Murène", "Murena", "Morena", "Murene",
         "Muréna", "Mureena", "Muräna", "Murene", "Moreia", "Мурена",
         "Muræne", "ウツボ", "곰치", "海鳝", "Müren", "سمك الموراي"],
        "hai3 shan4");

    /// <summary>
    /// The Chinese name copies the sound of salmon, and its characters taken one by one (three,
    /// writing, fish) say nothing about the animal.
    /// </summary>
    public static readonly NameSet Salmon = new(
        ["Salmon", "Lachs", "Saumon", "Salmone", "Salmón", "Zalm",
         "Losos", "Lohi", "Lax", "Laks", "Salmão", "Лосось",
         "Laks", "サケ", "연어", "三文鱼", "Somon", "سمك السلمون"],
        "san1 wen2 yu2");

    /// <summary>
    /// 血 has more than one reading, and the pinyin picks xue4. With five characters and five
    /// syllables, this and the bluefin tuna have the longest pinyin in the table.
    /// </summary>
    public static readonly NameSet VampireSquid = new(
        ["Vampire squid", "Vampirtintenfisch", "Calmar vampire", "Calamaro vampiro", "Calamar vampiro", "Vampierinktvis",
         "Vampýrovka", "Vampyyrikalmari", "Vampyrbläckfisk", "Vampyrblekksprut", "Lula-vampira", "Адский вампир",
         "Vampyrblæksprutte", "コウモリダコ", "흡혈오징어", "吸血鬼乌贼", "Vampir kalamar", "حبار مصاص الدماء"],
        "xi1 xue4 gui3 wu1 zei2");

    public static readonly NameSet Viperfish = new(
        ["Viperfish", "Viperfisch", "Poisson-vipère", "Pesce vipera", "Pez víbora", "Addervis",
         "Zmijozub", "Kyykala", "Huggormsfisk", "Hoggormfisk", "Peixe-víbora", "Хаулиод",
         "Hugormefisk", "ホウライエソ", "바이퍼피시", "蝰鱼", "Engerek balığı", "سمكة الأفعى"],
        "kui2 yu2");

    /// <summary>
    /// Eight names, from Italian to Danish, call it the American form of a related fish, which
    /// makes them long: "Lúcio-perca-americano" has 21 characters. Allow for that where a name is
    /// drawn in a fixed width.
    /// </summary>
    public static readonly NameSet Walleye = new(
        ["Walleye", "Glasaugenbarsch", "Doré jaune", "Lucioperca americana", "Lucioperca americana", "Glasoogbaars",
         "Candát americký", "Amerikankuha", "Amerikansk gös", "Amerikansk gjørs", "Lúcio-perca-americano", "Светлопёрый судак",
         "Amerikansk sandart", "ウォールアイ", "월아이", "大眼梭鲈", "Sudak balığı", "سمكة العين الزجاجية"],
        "da4 yan3 suo1 lu2");

    public static readonly NameSet Turbot = new(
        ["Turbot", "Steinbutt", "Turbot", "Rombo", "Rodaballo", "Tarbot",
         "Kambala velká", "Piikkikampela", "Piggvar", "Piggvar", "Pregado", "Тюрбо",
         "Pighvar", "ターボット", "터봇", "大菱鲆", "Kalkan", "سمك الترس"],
        "da4 ling2 ping2");

    /// <summary>
    /// zi5 carries the neutral tone, written as 5, and is the only 5 in the table. A check that
    /// allows only tones 1 to 4 would refuse this entry.
    /// </summary>
    public static readonly NameSet Lionfish = new(
        ["Lionfish", "Rotfeuerfisch", "Poisson-lion", "Pesce leone", "Pez león", "Koraalduivel",
         "Perutýn", "Leijonakala", "Drakfisk", "Dragefisk", "Peixe-leão", "Крылатка",
         "Dragefisk", "ミノカサゴ", "쏠배감펭", "狮子鱼", "Aslan balığı", "سمكة الأسد"],
        "shi1 zi5 yu2");

    /// <summary>
    /// e2 is a syllable with no opening consonant, so a pattern for pinyin must accept a lone vowel
    /// before the digit.
    /// </summary>
    public static readonly NameSet Penguin = new(
        ["Penguin", "Pinguin", "Manchot", "Pinguino", "Pingüino", "Pinguïn",
         "Tučňák", "Pingviini", "Pingvin", "Pingvin", "Pinguim", "Пингвин",
         "Pingvin", "ペンギン", "펭귄", "企鹅", "Penguen", "بطريق"],
        "qi3 e2");

    public static readonly NameSet SeaSnail = new(
        ["Sea snail", "Meeresschnecke", "Escargot de mer", "Lumaca di mare", "Caracol de mar", "Zeeslak",
         "Mořský plž", "Merikotilo", "Havssnäcka", "Havsnegl", "Caracol-do-mar", "Морская улитка",
         "Havsnegl", "マキガイ", "바다달팽이", "海螺", "Deniz salyangozu", "حلزون البحر"],
        "hai3 luo2");

    /// <summary>
    /// Danish "Koral" has one l, where Swedish and Norwegian "Korall" have two.
    /// </summary>
    public static readonly NameSet Coral = new(
        ["Coral", "Koralle", "Corail", "Corallo", "Coral", "Koraal",
         "Korál", "Koralli", "Korall", "Korall", "Coral", "Коралл",
         "Koral", "サンゴ", "산호", "珊瑚", "Mercan", "مرجان"],
        "shan1 hu2");

    /// <summary>
    /// The general squid, beside the giant and vampire squids. German "Riesenkalmar" builds on the
    /// "Kalmar" here, but Swedish "Jättebläckfisk" builds on the octopus's "Bläckfisk", so a change
    /// here does not carry over to the same places there.
    /// </summary>
    public static readonly NameSet Squid = new(
        ["Squid", "Kalmar", "Calmar", "Calamaro", "Calamar", "Inktvis",
         "Oliheň", "Kalmari", "Kalmar", "Kalmar", "Lula", "Кальмар",
         "Kalmar", "イカ", "오징어", "鱿鱼", "Kalamar", "حبار"],
        "you2 yu2");
}
