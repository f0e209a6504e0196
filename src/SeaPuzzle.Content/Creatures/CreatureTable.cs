/*
 * Builds the fixed cast of creatures once, when the type initializes, together with the lookups
 * that scenes use to reach them. Row turns each table line into a Creature, deriving the outline
 * colour on the way. The finished rows then feed a flat list, an index by id and an index by
 * level, which share the same Creature instances. The four-picture scenes are written down as ids
 * and resolved through ById into those same instances. Static initializers run from top to bottom,
 * so a field must stand below the fields it reads, and an exception in one surfaces as a
 * TypeInitializationException that leaves the whole class unusable.
 */
namespace SeaPuzzle.Content.Creatures;

/// <summary>
/// Which creature every scene shows. Each labelled level has a creature of its own (five urchins, five octopuses
/// and the many sharks are separate rows with their own looks), named after the animal the level's object names
/// stand for; four-picture scenes reuse creatures of the table, four different kinds each.
/// </summary>
public static class CreatureTable
{
    // Level 0 marks creatures that appear only in four-picture scenes.
    // Variant counts up within each body plan, so the painter can tell look-alikes apart by it.
    static readonly (int Level, Creature Creature)[] rows =
    [
        Row(1, "sea-turtle", AnimalNames.SeaTurtle, BodyPlan.Turtle, 0xFF4CAF50, 0xFFF0E68C, 0xFF8D6E3F, Pattern.Spots, 1f, 1f, 0),
        Row(2, "whale", AnimalNames.Whale, BodyPlan.Whale, 0xFF6F7E8C, 0xFFE6EBEF, 0xFF4E5A66, Pattern.Plain, 1f, 1f, 0),
        Row(3, "starfish-orange", AnimalNames.Starfish, BodyPlan.Starfish, 0xFFFF8A3D, 0xFFFFC58A, 0xFFFFE0B2, Pattern.Spots, 1f, 1f, 0),
        Row(4, "jellyfish-pink", AnimalNames.Jellyfish, BodyPlan.Jellyfish, 0xFFF48FB1, 0xFFFCE4EC, 0xFFBA68C8, Pattern.Plain, 1f, 1f, 0),
        Row(5, "crab-red", AnimalNames.Crab, BodyPlan.Crab, 0xFFE53935, 0xFFFFAB91, 0xFFC62828, Pattern.Plain, 1f, 1f, 0),
        Row(6, "dolphin", AnimalNames.Dolphin, BodyPlan.Dolphin, 0xFF5DA9E9, 0xFFE3F2FD, 0xFF3D7FB8, Pattern.Plain, 1f, 1f, 0),
        Row(7, "shark", AnimalNames.Shark, BodyPlan.Shark, 0xFF78909C, 0xFFECEFF1, 0xFF546E7A, Pattern.Plain, 1f, 1f, 0),
        Row(8, "octopus-orange", AnimalNames.Octopus, BodyPlan.Octopus, 0xFFFF7043, 0xFFFFCCBC, 0xFFFFAB91, Pattern.Spots, 1f, 1f, 0),
        Row(9, "seahorse-amber", AnimalNames.Seahorse, BodyPlan.Seahorse, 0xFFFFB300, 0xFFFFE082, 0xFFFF8F00, Pattern.Plain, 1f, 1f, 0),
        Row(10, "lobster-red", AnimalNames.Lobster, BodyPlan.Lobster, 0xFFD32F2F, 0xFFFF8A80, 0xFFB71C1C, Pattern.Plain, 1f, 1f, 0),
        Row(11, "stingray", AnimalNames.Stingray, BodyPlan.Ray, 0xFF7E8CA8, 0xFFF5F5F5, 0xFF5C6B8A, Pattern.Spots, 1f, 1f, 0),
        Row(12, "tuna", AnimalNames.Tuna, BodyPlan.Tuna, 0xFF5B6F86, 0xFFE3E8EC, 0xFFFFD54F, Pattern.Plain, 1f, 1f, 0),
        Row(13, "clownfish", AnimalNames.Clownfish, BodyPlan.Clownfish, 0xFFFF6F00, 0xFFFFA040, 0xFFFFFFFF, Pattern.Plain, 1f, 1f, 0),
        Row(14, "porcupinefish", AnimalNames.Porcupinefish, BodyPlan.Porcupinefish, 0xFFE0C068, 0xFFFFF8E1, 0xFF6D4C41, Pattern.Spots, 1f, 1f, 0),
        Row(15, "catfish", AnimalNames.Catfish, BodyPlan.Catfish, 0xFF8D7B68, 0xFFE8DCCB, 0xFF5D4E3F, Pattern.Plain, 1f, 1f, 0),
        Row(16, "cod", AnimalNames.Cod, BodyPlan.Cod, 0xFF9CB36B, 0xFFF1F8E9, 0xFF6B7F3F, Pattern.Spots, 1f, 1f, 0),
        Row(17, "mussel", AnimalNames.Mussel, BodyPlan.Mussel, 0xFF28324E, 0xFFFFB74D, 0xFF6F8FD8, Pattern.Plain, 1f, 1f, 0),
        Row(18, "shrimp", AnimalNames.Shrimp, BodyPlan.Shrimp, 0xFFFF8A65, 0xFFFFCCBC, 0xFFE64A19, Pattern.Bands, 1f, 1f, 0),
        Row(19, "swordfish", AnimalNames.Swordfish, BodyPlan.Swordfish, 0xFF5A4E7E, 0xFFD8D4E6, 0xFF3E3460, Pattern.Plain, 1f, 1f, 0),
        Row(20, "oyster", AnimalNames.Oyster, BodyPlan.Clam, 0xFFB0A89A, 0xFFF5F0E8, 0xFFFFFFFF, Pattern.Plain, 1f, 1f, 0),
        Row(22, "clownfish-tomato", AnimalNames.Clownfish, BodyPlan.Clownfish, 0xFFFF5722, 0xFFFF8A65, 0xFFFFFFFF, Pattern.Plain, 1f, 1f, 1),
        Row(23, "whale-shark", AnimalNames.WhaleShark, BodyPlan.WhaleShark, 0xFF455A8C, 0xFFE8EAF6, 0xFFFFFFFF, Pattern.Spots, 1.3f, 1f, 1),
        Row(24, "sea-bass", AnimalNames.SeaBass, BodyPlan.SeaBass, 0xFF6E9E4E, 0xFFE8F5E9, 0xFF3E5E2E, Pattern.Stripes, 1f, 1f, 0),
        Row(25, "walrus", AnimalNames.Walrus, BodyPlan.Walrus, 0xFFA1887F, 0xFFD7CCC8, 0xFFFFFDE7, Pattern.Plain, 1f, 1f, 0),
        Row(26, "anglerfish-brown", AnimalNames.Anglerfish, BodyPlan.Anglerfish, 0xFF8D5A45, 0xFFC9A08C, 0xFFFFEB3B, Pattern.Plain, 1f, 1f, 0),
        Row(27, "seal-grey", AnimalNames.Seal, BodyPlan.Seal, 0xFF90A4AE, 0xFFECEFF1, 0xFF607D8B, Pattern.Spots, 1f, 1f, 0),
        Row(28, "barracuda", AnimalNames.Barracuda, BodyPlan.Barracuda, 0xFF90A4C8, 0xFFF5F7FA, 0xFF3A4A6A, Pattern.Plain, 1f, 1f, 0),
        Row(29, "octopus-purple", AnimalNames.Octopus, BodyPlan.Octopus, 0xFF8E5CC7, 0xFFE1BEE7, 0xFFCE93D8, Pattern.Plain, 1f, 1f, 1),
        Row(30, "anglerfish-night", AnimalNames.Anglerfish, BodyPlan.Anglerfish, 0xFF455A64, 0xFF78909C, 0xFF80DEEA, Pattern.Spots, 1f, 1f, 1),
        Row(31, "pufferfish-yellow", AnimalNames.Pufferfish, BodyPlan.Pufferfish, 0xFFFFD54F, 0xFFFFF8E1, 0xFF8D6E63, Pattern.Spots, 1f, 1f, 1),
        Row(32, "fur-seal", AnimalNames.FurSeal, BodyPlan.FurSeal, 0xFF8D6E63, 0xFFD7CCC8, 0xFF5D4037, Pattern.Plain, 1f, 1f, 1),
        Row(33, "barreleye", AnimalNames.Barreleye, BodyPlan.Barreleye, 0xFF7B61A8, 0xFFC5B3E6, 0xFF76FF03, Pattern.Plain, 1f, 1f, 0),
        Row(42, "pufferfish-orange", AnimalNames.Pufferfish, BodyPlan.Pufferfish, 0xFFFFA726, 0xFFFFF3E0, 0xFF6D4C41, Pattern.Plain, 1f, 1f, 2),
        Row(43, "blue-shark", AnimalNames.BlueShark, BodyPlan.BlueShark, 0xFF1E88E5, 0xFFE3F2FD, 0xFF1565C0, Pattern.Plain, 1f, 1f, 2),
        Row(44, "blue-tang", AnimalNames.BlueTang, BodyPlan.BlueTang, 0xFF1976D2, 0xFF42A5F5, 0xFFFFEB3B, Pattern.Plain, 1f, 1f, 0),
        Row(45, "catfish-blue", AnimalNames.Catfish, BodyPlan.Catfish, 0xFF6B8E9E, 0xFFECEFF1, 0xFF37474F, Pattern.Spots, 1.1f, 1f, 1),
        Row(46, "sea-lion", AnimalNames.SeaLion, BodyPlan.SeaLion, 0xFFB07A4A, 0xFFE8C9A0, 0xFFE53935, Pattern.Plain, 1.1f, 1f, 2),
        Row(47, "narwhal", AnimalNames.Narwhal, BodyPlan.Narwhal, 0xFF9FB3C8, 0xFFF0F4F8, 0xFFFFF8E1, Pattern.Spots, 1f, 1f, 0),
        Row(48, "manatee", AnimalNames.Manatee, BodyPlan.Manatee, 0xFF9AA5B1, 0xFFD9DEE3, 0xFF6B7785, Pattern.Plain, 1f, 1f, 0),
        Row(49, "starfish-purple", AnimalNames.Starfish, BodyPlan.Starfish, 0xFFAB47BC, 0xFFE1BEE7, 0xFFF3E5F5, Pattern.Spots, 1f, 1f, 1),
        Row(50, "seahorse-pink", AnimalNames.Seahorse, BodyPlan.Seahorse, 0xFFEC407A, 0xFFF8BBD0, 0xFFAD1457, Pattern.Plain, 1f, 1f, 1),
        Row(51, "humpback-whale", AnimalNames.HumpbackWhale, BodyPlan.HumpbackWhale, 0xFF37474F, 0xFFECEFF1, 0xFFB0BEC5, Pattern.Stripes, 1.2f, 1f, 1),
        Row(52, "walrus-tan", AnimalNames.Walrus, BodyPlan.Walrus, 0xFFBC8F6F, 0xFFE6CDB8, 0xFFFFFFF0, Pattern.Plain, 1.1f, 1f, 1),
        Row(53, "orca", AnimalNames.Orca, BodyPlan.Orca, 0xFF212121, 0xFFFFFFFF, 0xFFFFFFFF, Pattern.Plain, 1f, 1f, 0),
        Row(54, "grouper", AnimalNames.Grouper, BodyPlan.Grouper, 0xFF8D6E63, 0xFFD7CCC8, 0xFFFFCC80, Pattern.Spots, 1f, 1f, 0),
        Row(55, "parrotfish", AnimalNames.Parrotfish, BodyPlan.Parrotfish, 0xFF26A69A, 0xFF80CBC4, 0xFFF06292, Pattern.Plain, 1f, 1f, 0),
        Row(56, "great-white-shark", AnimalNames.Shark, BodyPlan.GreatWhiteShark, 0xFF607D8B, 0xFFFFFFFF, 0xFF455A64, Pattern.Plain, 1.1f, 1.1f, 3),
        Row(57, "tuna-yellowfin", AnimalNames.Tuna, BodyPlan.Tuna, 0xFF1A4F8B, 0xFFE0E6EC, 0xFFFFCA28, Pattern.Plain, 1f, 1f, 1),
        Row(58, "eagle-ray", AnimalNames.Stingray, BodyPlan.EagleRay, 0xFF34495E, 0xFFEEF2F6, 0xFFFFFFFF, Pattern.Spots, 1.1f, 1f, 1),
        Row(59, "crab-orange", AnimalNames.Crab, BodyPlan.Crab, 0xFFFF7F27, 0xFFFFD0A8, 0xFFE65100, Pattern.Spots, 1f, 1f, 1),
        Row(62, "octopus-pink", AnimalNames.Octopus, BodyPlan.Octopus, 0xFFF06292, 0xFFF8BBD0, 0xFFFCE4EC, Pattern.Spots, 1f, 1f, 2),
        Row(63, "octopus-white", AnimalNames.Octopus, BodyPlan.Octopus, 0xFFF5F0F0, 0xFFFFFFFF, 0xFFE0B8D0, Pattern.Spots, 1f, 1f, 3),
        Row(64, "octopus-yellow", AnimalNames.Octopus, BodyPlan.Octopus, 0xFFFFD54F, 0xFFFFF8E1, 0xFF1E88E5, Pattern.Spots, 1f, 1f, 4),
        Row(65, "goldfish", AnimalNames.Goldfish, BodyPlan.Goldfish, 0xFFFF9800, 0xFFFFE0B2, 0xFFFFB74D, Pattern.Plain, 1f, 1f, 0),
        Row(66, "anglerfish-violet", AnimalNames.Anglerfish, BodyPlan.Anglerfish, 0xFF8E6A9E, 0xFFC9B1D4, 0xFFFFF176, Pattern.Plain, 1f, 1f, 2),
        Row(67, "anglerfish-green", AnimalNames.Anglerfish, BodyPlan.Anglerfish, 0xFF2E6F5E, 0xFF7FB5A5, 0xFFFF8A65, Pattern.Spots, 1f, 1f, 3),
        Row(68, "whale-periwinkle", AnimalNames.Whale, BodyPlan.Whale, 0xFF6A8CE8, 0xFFE8EEFC, 0xFF4A68C0, Pattern.Plain, 1.1f, 1f, 2),
        Row(69, "whale-shark-night", AnimalNames.WhaleShark, BodyPlan.WhaleShark, 0xFF3D6B8E, 0xFFE1ECF4, 0xFFFFFFFF, Pattern.Spots, 1.3f, 1f, 4),
        Row(70, "whale-teal", AnimalNames.Whale, BodyPlan.Whale, 0xFF4AA3B5, 0xFFE0F4F7, 0xFF2F7F90, Pattern.Spots, 1f, 1f, 3),
        Row(71, "pufferfish-sunny", AnimalNames.Pufferfish, BodyPlan.Pufferfish, 0xFFFFB300, 0xFFFFF8E1, 0xFFFF6F00, Pattern.Spots, 1f, 1f, 3),
        Row(72, "barracuda-silver", AnimalNames.Barracuda, BodyPlan.Barracuda, 0xFFA7B6C2, 0xFFF7F9FA, 0xFF4F6272, Pattern.Plain, 1f, 1f, 1),
        Row(73, "barracuda-green", AnimalNames.Barracuda, BodyPlan.Barracuda, 0xFF8FB8A8, 0xFFF4FAF7, 0xFF3F6A5A, Pattern.Plain, 1f, 1f, 2),
        Row(74, "barracuda-lilac", AnimalNames.Barracuda, BodyPlan.Barracuda, 0xFFB0B8D8, 0xFFF6F7FC, 0xFF5A607E, Pattern.Spots, 1f, 1f, 3),
        Row(75, "barreleye-blue", AnimalNames.Barreleye, BodyPlan.Barreleye, 0xFF3E6E9E, 0xFFA8C4E0, 0xFFB2FF59, Pattern.Plain, 1f, 1f, 1),
        Row(76, "sea-bass-olive", AnimalNames.SeaBass, BodyPlan.SeaBass, 0xFF9E8A5A, 0xFFF3EEDC, 0xFF5E4E2A, Pattern.Stripes, 1f, 1f, 1),
        Row(77, "sea-bass-green", AnimalNames.SeaBass, BodyPlan.SeaBass, 0xFF5E8E7E, 0xFFE4F0EC, 0xFF2E5E4E, Pattern.Spots, 1f, 1f, 2),
        Row(78, "sea-bass-grey", AnimalNames.SeaBass, BodyPlan.SeaBass, 0xFF8AA0B0, 0xFFEEF2F5, 0xFF4A6070, Pattern.Plain, 1f, 1f, 3),
        Row(79, "baby-seal", AnimalNames.BabySeal, BodyPlan.BabySeal, 0xFFF5F5F5, 0xFFFFFFFF, 0xFFB0BEC5, Pattern.Plain, 0.8f, 0.9f, 3),
        Row(80, "beluga", AnimalNames.Beluga, BodyPlan.Beluga, 0xFFECEFF4, 0xFFFFFFFF, 0xFFB0C4DE, Pattern.Plain, 0.9f, 1f, 4),
        Row(81, "chimaera", AnimalNames.Chimaera, BodyPlan.Chimaera, 0xFFB39DDB, 0xFFEDE7F6, 0xFF7E57C2, Pattern.Plain, 1.4f, 0.9f, 19),
        Row(82, "hammerhead", AnimalNames.HammerheadShark, BodyPlan.HammerheadShark, 0xFF8096A8, 0xFFF0F4F7, 0xFF5A6E80, Pattern.Plain, 1f, 1f, 0),
        Row(83, "jellyfish-blue", AnimalNames.Jellyfish, BodyPlan.Jellyfish, 0xFF64B5F6, 0xFFE3F2FD, 0xFF7986CB, Pattern.Plain, 1f, 1f, 1),
        Row(84, "jellyfish-purple", AnimalNames.Jellyfish, BodyPlan.Jellyfish, 0xFFBA68C8, 0xFFF3E5F5, 0xFFF48FB1, Pattern.Stripes, 1f, 1f, 2),
        Row(85, "sea-lion-brown", AnimalNames.SeaLion, BodyPlan.SeaLion, 0xFF9C6B3E, 0xFFD9B38C, 0xFF1E88E5, Pattern.Plain, 1.1f, 1f, 4),
        Row(86, "seahorse-green", AnimalNames.Seahorse, BodyPlan.Seahorse, 0xFF66BB6A, 0xFFC8E6C9, 0xFF2E7D32, Pattern.Plain, 1f, 1f, 2),
        Row(87, "seahorse-yellow", AnimalNames.Seahorse, BodyPlan.Seahorse, 0xFFFFEB3B, 0xFFFFF9C4, 0xFFF9A825, Pattern.Spots, 1f, 1f, 3),
        Row(88, "sea-turtle-teal", AnimalNames.SeaTurtle, BodyPlan.Turtle, 0xFF26A69A, 0xFFFFF59D, 0xFF795548, Pattern.Bands, 1f, 1f, 1),
        Row(89, "sea-urchin-purple", AnimalNames.SeaUrchin, BodyPlan.Urchin, 0xFF7B1FA2, 0xFFCE93D8, 0xFFBA68C8, Pattern.Plain, 1f, 1f, 0),
        Row(90, "sea-urchin-brown", AnimalNames.SeaUrchin, BodyPlan.Urchin, 0xFF8D6E63, 0xFFD7CCC8, 0xFFBCAAA4, Pattern.Plain, 1f, 1f, 1),
        Row(91, "sea-urchin-spiny", AnimalNames.SeaUrchin, BodyPlan.Urchin, 0xFF37474F, 0xFF78909C, 0xFF90CAF9, Pattern.Plain, 1.3f, 1.3f, 2),
        Row(92, "sea-urchin-red", AnimalNames.SeaUrchin, BodyPlan.Urchin, 0xFFE53935, 0xFFFFCDD2, 0xFFFF8A80, Pattern.Spots, 1f, 1f, 3),
        Row(93, "sea-urchin-tall", AnimalNames.SeaUrchin, BodyPlan.Urchin, 0xFFA0522D, 0xFFE0B090, 0xFFFFCC80, Pattern.Bands, 1f, 1.3f, 4),
        Row(94, "starfish-red", AnimalNames.Starfish, BodyPlan.Starfish, 0xFFE53935, 0xFFFFCDD2, 0xFFFFEBEE, Pattern.Spots, 1f, 1f, 2),
        Row(95, "starfish-yellow", AnimalNames.Starfish, BodyPlan.Starfish, 0xFFFFD600, 0xFFFFF59D, 0xFFFF9800, Pattern.Spots, 1f, 1f, 3),
        Row(96, "eel", AnimalNames.Eel, BodyPlan.Eel, 0xFF7CB342, 0xFFDCEDC8, 0xFF558B2F, Pattern.Plain, 1f, 1f, 0),
        Row(97, "porcupinefish-spotted", AnimalNames.Porcupinefish, BodyPlan.Porcupinefish, 0xFFBCAAA4, 0xFFF5F5F5, 0xFF4E342E, Pattern.Spots, 1f, 1f, 1),
        Row(98, "dolphin-grey", AnimalNames.Dolphin, BodyPlan.Dolphin, 0xFF8FA9C4, 0xFFF0F6FA, 0xFF5F7FA0, Pattern.Plain, 1.1f, 1f, 1),
        Row(99, "blue-tang-bright", AnimalNames.BlueTang, BodyPlan.BlueTang, 0xFF2196F3, 0xFF64B5F6, 0xFFFFEB3B, Pattern.Plain, 1f, 1f, 1),
        Row(100, "seal-pup", AnimalNames.Seal, BodyPlan.Seal, 0xFFD0D8DC, 0xFFFFFFFF, 0xFF90A4AE, Pattern.Spots, 0.85f, 0.9f, 5),
        Row(101, "electric-eel", AnimalNames.ElectricEel, BodyPlan.ElectricEel, 0xFF546E7A, 0xFFFFD54F, 0xFFFFEB3B, Pattern.Plain, 1f, 1f, 0),
        Row(102, "seal-harbour", AnimalNames.Seal, BodyPlan.Seal, 0xFF9E8E7E, 0xFFE8E2DC, 0xFF5E5048, Pattern.Spots, 1f, 1f, 6),
        Row(103, "seal-blue", AnimalNames.Seal, BodyPlan.Seal, 0xFF6F9FCF, 0xFFE3F2FD, 0xFF3F6F9F, Pattern.Plain, 1f, 1f, 7),
        Row(104, "sea-spider", AnimalNames.SeaSpider, BodyPlan.SeaSpider, 0xFFFF8A50, 0xFFFFCCBC, 0xFFD84315, Pattern.Bands, 1f, 1f, 0),
        Row(105, "giant-squid", AnimalNames.GiantSquid, BodyPlan.GiantSquid, 0xFFD84343, 0xFFFFCDD2, 0xFFFF8A80, Pattern.Plain, 1.3f, 1f, 0),
        Row(106, "goblin-shark", AnimalNames.GoblinShark, BodyPlan.GoblinShark, 0xFFF4A6B8, 0xFFFCE4EC, 0xFFD47A90, Pattern.Plain, 1.1f, 1f, 5),
        Row(107, "lobster-orange", AnimalNames.Lobster, BodyPlan.Lobster, 0xFFFF7F27, 0xFFFFCC80, 0xFFE65100, Pattern.Plain, 1f, 1f, 1),
        Row(108, "lobster-olive", AnimalNames.Lobster, BodyPlan.Lobster, 0xFF5D6B3A, 0xFFC0B080, 0xFFD35400, Pattern.Spots, 1f, 1f, 2),
        Row(109, "lobster-spiny", AnimalNames.Lobster, BodyPlan.Lobster, 0xFFB03A2E, 0xFFF0A090, 0xFFFFD180, Pattern.Bands, 1f, 1f, 3),
        Row(110, "oyster-white", AnimalNames.Oyster, BodyPlan.Clam, 0xFFF0ECE4, 0xFFFFFFFF, 0xFFFFF8E1, Pattern.Plain, 1f, 1f, 1),
        Row(111, "oyster-blue", AnimalNames.Oyster, BodyPlan.Clam, 0xFF7FA8D8, 0xFFE8F0FA, 0xFFFFFFFF, Pattern.Stripes, 1f, 1f, 2),
        Row(112, "tiger-shark", AnimalNames.TigerShark, BodyPlan.TigerShark, 0xFF7F8F9F, 0xFFF5F5F5, 0xFF4A5A6A, Pattern.Stripes, 1.1f, 1f, 6),
        Row(113, "shrimp-pink", AnimalNames.Shrimp, BodyPlan.Shrimp, 0xFFF48FB1, 0xFFFCE4EC, 0xFFEC407A, Pattern.Bands, 1f, 1f, 1),
        Row(114, "orca-big", AnimalNames.Orca, BodyPlan.Orca, 0xFF263238, 0xFFFFFFFF, 0xFFE0E0E0, Pattern.Plain, 1.1f, 1f, 1),
        Row(115, "swordfish-grey", AnimalNames.Swordfish, BodyPlan.Swordfish, 0xFF455A64, 0xFFCFD8DC, 0xFF263238, Pattern.Plain, 1f, 1f, 1),
        Row(116, "marlin", AnimalNames.Marlin, BodyPlan.Marlin, 0xFF1565C0, 0xFFBBDEFB, 0xFF64B5F6, Pattern.Plain, 1f, 1f, 0),
        Row(117, "shark-navy", AnimalNames.Shark, BodyPlan.Shark, 0xFF1A237E, 0xFFC5CAE9, 0xFF3949AB, Pattern.Plain, 1f, 1f, 7),
        Row(118, "shark-sand", AnimalNames.Shark, BodyPlan.Shark, 0xFFA58D72, 0xFFF5EEE6, 0xFF6E5A45, Pattern.Plain, 1f, 1f, 8),
        Row(119, "shark-teal", AnimalNames.Shark, BodyPlan.Shark, 0xFF5E9CA0, 0xFFE0F2F1, 0xFF2E6E72, Pattern.Plain, 1f, 1f, 9),
        Row(120, "tuna-bluefin", AnimalNames.BluefinTuna, BodyPlan.BluefinTuna, 0xFF1F5FBF, 0xFFE1E8F0, 0xFFFFE033, Pattern.Plain, 1f, 1f, 0),
        Row(121, "blue-fish", AnimalNames.BlueFish, BodyPlan.BlueFish, 0xFF4FC3F7, 0xFFE1F5FE, 0xFF0288D1, Pattern.Plain, 1f, 1f, 0),
        Row(122, "blue-whale", AnimalNames.BlueWhale, BodyPlan.BlueWhale, 0xFF1E5AA8, 0xFFB8CDEA, 0xFF9FB8D8, Pattern.Spots, 1.4f, 1f, 5),
        Row(123, "blue-lobster", AnimalNames.BlueLobster, BodyPlan.Lobster, 0xFF1E88E5, 0xFF90CAF9, 0xFF0D47A1, Pattern.Plain, 1f, 1f, 4),
        Row(124, "tuna-deep-blue", AnimalNames.BluefinTuna, BodyPlan.BluefinTuna, 0xFF0D47A1, 0xFFCFD8DC, 0xFFFFD740, Pattern.Plain, 1f, 1f, 1),
        Row(125, "blue-crab", AnimalNames.BlueCrab, BodyPlan.BlueCrab, 0xFF42A5F5, 0xFFE3F2FD, 0xFFFF7043, Pattern.Plain, 1f, 1f, 2),
        Row(126, "walrus-mother", AnimalNames.Walrus, BodyPlan.Walrus, 0xFFC49A86, 0xFFF0DCD0, 0xFFFFFFF0, Pattern.Spots, 0.9f, 1f, 2),
        Row(127, "moray-green", AnimalNames.MorayEel, BodyPlan.MorayEel, 0xFF9CCC65, 0xFFDCEDC8, 0xFF33691E, Pattern.Spots, 1f, 1f, 0),
        Row(128, "moray-yellow", AnimalNames.MorayEel, BodyPlan.MorayEel, 0xFFFFD54F, 0xFFFFF8E1, 0xFF5D4037, Pattern.Spots, 1f, 1f, 1),
        Row(129, "moray-leopard", AnimalNames.MorayEel, BodyPlan.MorayEel, 0xFF795548, 0xFFD7CCC8, 0xFFFFF8E1, Pattern.Spots, 1f, 1f, 2),
        Row(130, "shark-lilac", AnimalNames.Shark, BodyPlan.Shark, 0xFF7986CB, 0xFFE8EAF6, 0xFF3F51B5, Pattern.Plain, 1f, 1f, 10),
        Row(131, "salmon", AnimalNames.Salmon, BodyPlan.Salmon, 0xFFF4978E, 0xFFFFE5E0, 0xFF6E7F96, Pattern.Plain, 1f, 1f, 0),
        Row(132, "tuna-striped", AnimalNames.Tuna, BodyPlan.Tuna, 0xFF3C6E91, 0xFFDDE6EE, 0xFFFFC400, Pattern.Plain, 1f, 1f, 2),
        Row(133, "vampire-squid", AnimalNames.VampireSquid, BodyPlan.VampireSquid, 0xFF8E2430, 0xFFD88890, 0xFF4FC3F7, Pattern.Plain, 1f, 1f, 1),
        Row(134, "stingray-sand", AnimalNames.Stingray, BodyPlan.Ray, 0xFFB39276, 0xFFF8F0E8, 0xFF6E5A48, Pattern.Spots, 1f, 1f, 2),
        Row(135, "viperfish", AnimalNames.Viperfish, BodyPlan.Viperfish, 0xFF263A5A, 0xFF5A7AA0, 0xFF80FFEA, Pattern.Plain, 1f, 1f, 0),
        Row(136, "walleye", AnimalNames.Walleye, BodyPlan.Walleye, 0xFFB5A642, 0xFFF5F0D0, 0xFF6B5E20, Pattern.Plain, 1f, 1f, 0),
        Row(137, "turbot", AnimalNames.Turbot, BodyPlan.Turbot, 0xFFA89070, 0xFFF0E6D8, 0xFF5E4A30, Pattern.Spots, 1f, 1f, 0),
        Row(138, "lionfish", AnimalNames.Lionfish, BodyPlan.Lionfish, 0xFFE8553A, 0xFFFFFFFF, 0xFFFFFFFF, Pattern.Plain, 1f, 1f, 0),
        Row(139, "catfish-golden", AnimalNames.Catfish, BodyPlan.Catfish, 0xFFB08C5A, 0xFFF3E5C8, 0xFF6B4E2A, Pattern.Plain, 1f, 1f, 2),
        Row(140, "hammerhead-blue", AnimalNames.HammerheadShark, BodyPlan.HammerheadShark, 0xFF6A8CAF, 0xFFEEF3F8, 0xFF3D5F80, Pattern.Plain, 1f, 1f, 1),
        Row(0, "penguin", AnimalNames.Penguin, BodyPlan.Penguin, 0xFF263238, 0xFFFFFFFF, 0xFFFFA000, Pattern.Plain, 1f, 1f, 0),
        Row(0, "sea-snail", AnimalNames.SeaSnail, BodyPlan.Snail, 0xFFA5D6A7, 0xFFE8F5E9, 0xFFFF8A65, Pattern.Stripes, 1f, 1f, 0),
        Row(0, "coral", AnimalNames.Coral, BodyPlan.Coral, 0xFFFF7F7F, 0xFFFFC0C0, 0xFFFFE082, Pattern.Plain, 1f, 1f, 0),
        Row(0, "squid", AnimalNames.Squid, BodyPlan.Squid, 0xFFF8BBD0, 0xFFFFFFFF, 0xFFEC407A, Pattern.Spots, 1f, 1f, 2),
    ];

    /// <summary>
    /// Keeps the order in which the rows are written; nothing sorts them. The order promised by
    /// All, labelled levels first and in level order, therefore holds only while new rows are
    /// inserted at their level's place and the level 0 rows stay at the end. All wraps this very
    /// array in a read-only view instead of copying it, so a write to an element here would show
    /// through to callers. Moved above the rows field, this line would see null and Select would
    /// throw.
    /// </summary>
    static readonly Creature[] all = [.. rows.Select(r => r.Creature)];
    /// <summary>
    /// ToDictionary throws on a repeated key, so two rows with the same id stop the class from
    /// initializing instead of one quietly hiding the other. Ordinal comparison makes the lookup
    /// exact and independent of culture: "tuna" is found, "Tuna" is not. The dictionary must be
    /// filled before FourPictureSets is initialized further down, because that initializer calls
    /// ById for each id it lists.
    /// </summary>
    static readonly Dictionary<string, Creature> byId = all.ToDictionary(c => c.Id, StringComparer.Ordinal);
    /// <summary>
    /// Position in this array is the level number itself, so ForLevel needs one bounds check and
    /// one read. For example, slot 1 holds "sea-turtle" and slot 140 holds "hammerhead-blue", while
    /// slot 34 is null because that level is a four-picture scene. A null slot means that no single
    /// animal belongs to the level. The method called here reads the rows field, so this line has
    /// to stay below it.
    /// </summary>
    static readonly Creature?[] byLevel = IndexByLevel();

    // Four-picture levels 34 to 41, 60 and 61, in that order, then interlude scenes 1 to 31.
    static readonly string[][] fourPictureIds =
    [
        ["blue-tang-bright", "porcupinefish-spotted", "blue-whale", "sea-urchin-purple"], // level 34
        ["oyster-blue", "moray-green", "sea-urchin-brown", "seal-blue"], // level 35
        ["jellyfish-pink", "mussel", "tiger-shark", "orca"], // level 36
        ["barracuda-silver", "vampire-squid", "crab-orange", "sea-turtle"], // level 37
        ["squid", "walrus-mother", "sea-urchin-spiny", "seal-grey"], // level 38
        ["catfish", "giant-squid", "octopus-yellow", "parrotfish"], // level 39
        ["blue-tang", "stingray-sand", "whale", "walrus-tan"], // level 40
        ["goblin-shark", "seal-pup", "lobster-orange", "barracuda-lilac"], // level 41
        ["seal-harbour", "humpback-whale", "pufferfish-yellow", "grouper"], // level 60
        ["sea-bass", "shark-lilac", "catfish-blue", "octopus-white"], // level 61
        ["clownfish-tomato", "starfish-orange", "eagle-ray", "sea-turtle-teal"], // interlude scene 1
        ["barracuda-green", "lobster-red", "whale-shark-night", "stingray"], // interlude scene 2
        ["eel", "pufferfish-orange", "seahorse-yellow", "tuna-striped"], // interlude scene 3
        ["sea-bass-grey", "sea-spider", "oyster-white", "baby-seal"], // interlude scene 4
        ["whale-shark", "whale-periwinkle", "starfish-yellow", "oyster"], // interlude scene 5
        ["blue-shark", "sea-lion", "lobster-spiny", "sea-bass-green"], // interlude scene 6
        ["dolphin-grey", "barreleye", "coral", "whale-teal"], // interlude scene 7
        ["lionfish", "pufferfish-sunny", "seahorse-pink", "beluga"], // interlude scene 8
        ["tuna-deep-blue", "swordfish-grey", "blue-crab", "penguin"], // interlude scene 9
        ["barreleye-blue", "catfish-golden", "sea-urchin-tall", "electric-eel"], // interlude scene 10
        ["barracuda", "sea-snail", "porcupinefish", "walrus"], // interlude scene 11
        ["blue-fish", "lobster-olive", "starfish-purple", "orca-big"], // interlude scene 12
        ["viperfish", "hammerhead-blue", "moray-leopard", "narwhal"], // interlude scene 13
        ["tuna-yellowfin", "shrimp", "jellyfish-blue", "dolphin"], // interlude scene 14
        ["tuna-bluefin", "shark-teal", "octopus-pink", "marlin"], // interlude scene 15
        ["chimaera", "shark", "sea-lion-brown", "blue-lobster"], // interlude scene 16
        ["turbot", "shark-sand", "sea-urchin-red", "anglerfish-night"], // interlude scene 17
        ["cod", "jellyfish-purple", "shark-navy", "anglerfish-violet"], // interlude scene 18
        ["walleye", "hammerhead", "fur-seal", "seahorse-amber"], // interlude scene 19
        ["salmon", "anglerfish-green", "crab-red", "octopus-purple"], // interlude scene 20
        ["goldfish", "moray-yellow", "octopus-orange", "seahorse-green"], // interlude scene 21
        ["tuna", "great-white-shark", "anglerfish-brown", "swordfish"], // interlude scene 22
        ["sea-bass-olive", "shrimp-pink", "manatee", "starfish-red"], // interlude scene 23
        ["clownfish", "seal-blue", "stingray-sand", "tiger-shark"], // interlude scene 24
        ["anglerfish-night", "pufferfish-orange", "octopus-purple", "shark-sand"], // interlude scene 25
        ["sea-lion-brown", "porcupinefish-spotted", "humpback-whale", "lobster-spiny"], // interlude scene 26
        ["blue-tang", "seal-grey", "narwhal", "crab-orange"], // interlude scene 27
        ["barreleye-blue", "seahorse-green", "shark-navy", "oyster-blue"], // interlude scene 28
        ["cod", "starfish-orange", "lobster-orange", "moray-yellow"], // interlude scene 29
        ["grouper", "pufferfish-sunny", "sea-spider", "baby-seal"], // interlude scene 30
        ["viperfish", "shrimp", "anglerfish-violet", "coral"], // interlude scene 31
    ];

    /// <summary>
    /// The four creatures of each four-picture scene, in picture order; the scenes take them in the order
    /// they come in the game, levels before interludes.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<Creature>> FourPictureSets { get; } =
        [.. fourPictureIds.Select(ids => Array.AsReadOnly(ids.Select(ById).ToArray()))];

    /// <summary>Every creature once, labelled levels' creatures first in level order.</summary>
    public static IReadOnlyList<Creature> All { get; } = Array.AsReadOnly(all);

    /// <summary>The named animal of a level that shows one.</summary>
    public static Creature ForLevel(int level) =>
        level >= 0 && level < byLevel.Length && byLevel[level] is { } creature
            ? creature
            : throw new ArgumentOutOfRangeException(nameof(level), level, "no named animal for this level");

    /// <summary>
    /// Finds a creature whatever its level, so it also reaches the level 0 ones such as "penguin",
    /// which ForLevel cannot return. The result is the shared instance from the table, not a fresh
    /// copy. An unknown id throws with the id in the message, and a null id throws from the
    /// dictionary itself. Because the FourPictureSets initializer goes through here too, a misspelt
    /// id in the scene lists shows up at the first use of the class and not only when that scene is
    /// reached.
    /// </summary>
    public static Creature ById(string id) =>
        byId.TryGetValue(id, out var c) ? c : throw new KeyNotFoundException($"no creature '{id}'");

    /// <summary>
    /// Runs once, from the initializer of byLevel, and reads only the rows field, which is complete
    /// by then. Unlike the index by id, this one does not reject duplicates: if two rows carried
    /// the same level, the later row would take the slot and the earlier creature would stay
    /// reachable only by id or through All. Each non-zero level must therefore appear in one row
    /// only, as it does now.
    /// </summary>
    static Creature?[] IndexByLevel()
    {
        // The size is the highest labelled level plus one: levels run up to 140, and slot 0 exists
        // only so that a level can be used as the index without subtracting one. A row for level
        // 141 would write past the end and throw IndexOutOfRangeException during initialization,
        // so this number has to grow along with the table. ForLevel checks against the array's
        // length and needs no change when it does.
        var index = new Creature?[141];
        // Level 0 is a marker and not a place, so those rows are skipped. Without the test,
        // "penguin", "sea-snail", "coral" and "squid" would overwrite one another in slot 0, and
        // ForLevel(0), which passes its range check, would return the squid instead of throwing.
        // The skipped creatures are not lost: they are still in the flat list and in the index by
        // id, which are built from all the rows.
        foreach (var (level, creature) in rows)
            if (level != 0)
                index[level] = creature;
        // Slots that no row filled are still null here: 0, 21, 34 to 41, 60 and 61. Of these, 34
        // to 41, 60 and 61 are the four-picture levels, whose creatures come from FourPictureSets.
        // ForLevel turns a null slot into the same ArgumentOutOfRangeException as a level outside
        // the array, so a caller never receives a null creature and cannot tell the two cases
        // apart by exception type.
        return index;
    }

    /// <summary>
    /// Runs while the rows field is still being filled, before the other static fields of this
    /// class have values, so it must work from its arguments alone. Three colours of the same type
    /// stand side by side, as do two floats, so the compiler will not notice a swap: the order is
    /// body, belly, accent, then length before height. The id is also the voice folder name, and
    /// VoiceLibrary accepts only lower-case a to z, digits and hyphens, so renaming a creature
    /// means renaming its folder under assets/voices as well.
    /// </summary>
    static (int, Creature) Row(int level, string id, NameSet names, BodyPlan plan, uint body, uint belly, uint accent,
        Pattern pattern, float length, float height, int variant)
    {
        // The body colour is used twice, as the fill and as the source of the outline, so
        // recolouring a row moves its outline too and no row states an outline of its own. Variant
        // numbers differ between rows of the same plan but are not always consecutive: the Shark
        // rows use 0 and 7 to 10. Code that reads them should compare for particular values and
        // not treat them as a count or as an index into a list with one entry per row.
        var look = new CreatureLook(plan, new Palette(body, belly, accent, Darker(body)), pattern, length, height, variant);
        // Rows that pass the same name set, such as the five octopuses, are told apart by id and
        // look and not by name. The Japanese speech text is the Japanese entry of the very list
        // that gives the displayed names, so changing that entry changes both. Chinese differs:
        // its speech text is the separate pinyin, and the displayed name stays in the list. The
        // tuple's elements have no names here; they become Level and Creature when stored in the
        // rows field.
        return (level, new Creature(id, look, names.Names, names.Names[NameSet.Japanese], names.Pinyin));
    }

    // The outline is the body colour at 45 % brightness: dark enough to read as a line on every body.
    static uint Darker(uint argb)
    {
        // A shift binds tighter than the mask, so each channel is first moved down and then cut to
        // its 8 bits. Multiplying before dividing matters in whole numbers: 45 / 100 on its own
        // would be 0 and turn every outline black. The largest product is 255 * 45 = 11475, far
        // from overflowing a uint, and the division rounds down. For the sea turtle's body
        // 0xFF4CAF50, red 76 gives 34, green 175 gives 78 and blue 80 gives 36.
        uint r = (argb >> 16 & 0xFF) * 45 / 100, g = (argb >> 8 & 0xFF) * 45 / 100, b = (argb & 0xFF) * 45 / 100;
        // Each channel is at most 114 after scaling, so it fits its 8 bits and the parts can be
        // joined with "or" without spilling into a neighbour. Alpha is set to 0xFF whatever the
        // input carried, which makes the outline opaque even for a body colour that is not.
        // Continuing the sea turtle's numbers, 34, 78 and 36 are 0x22, 0x4E and 0x24, giving
        // 0xFF224E24. A nearly white body such as 0xFFF5F5F5 becomes the mid grey 0xFF6E6E6E.
        return 0xFF000000 | r << 16 | g << 8 | b;
    }
}
