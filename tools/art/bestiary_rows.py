"""Writes the bestiary's monster rows: one MonsterConfig row (ids 101 and up, which the bestiary lists) for every figure under
content/screens/Art/Monster/, with its portrait, hit effect and the voice of its kind, and its name and description in
three languages (content/tables/entity/bestiary/Monsters.csv, content/texts/entity/bestiary.csv).  Families grow stronger in
the order of the regions they haunt; a kind's boss is far stronger than its ranks.  Run after bestiary.py:
python3 tools/art/bestiary_rows.py"""

import os

import bosses as unique
import monsters as families

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
FIRST_ID = 101
NAME_BASE, DESC_BASE = 4000000, 4100000

# The first figures, drawn before the families: (name, kind whose voice it has, plan, note).
FIRST = [
    ("CaveWolf", "CaveWolf", "a grey wolf of the caves"),
    ("Slime", "Slime", "a green slime that swallows what it finds"),
    ("BoneWarrior", "BoneWarrior", "a skeleton warrior with a notched blade"),
    ("CaveBat", "CaveBat", "a bat that hunts by the candle's light"),
    ("SandViper", "SandViper", "a viper of the dunes"),
]

# The voice of each family (the clips mon_<voice>_attack / _hit / _die); bosses of their own have their own voices.
VOICE = {"Bear": "Bear", "Beetle": "Beetle", "Boar": "Boar", "Centipede": "Centipede", "Crow": "Crow", "Crystal": "Crystal",
         "Cultist": "Cultist", "Eel": "Eel", "Eye": "Eye", "Flame": "Flame", "Ghost": "Ghost", "Goblin": "Goblin", "Golem": "Golem",
         "Imp": "Imp", "Jelly": "Jelly", "Knight": "Knight", "Mimic": "Mimic", "Mummy": "Mummy", "Orc": "Orc", "Salamander": "Salamander",
         "Scorpion": "Scorpion", "Shroom": "Shroom", "Spider": "Spider", "Treant": "Treant", "Worm": "Worm"}

# Elements by the words of a name: the monster hits with that element and is weak to the one that overcomes it
# (gold, wood, soil, water, fire = 1..5; fire melts gold, gold cuts wood, wood splits soil, soil dams water, water quenches fire).
ELEMENT_WORDS = [
    (5, ("Ember", "Magma", "Lava", "Fire", "Blaze", "Inferno", "Salamander", "Flame", "Candle", "Wax", "Cauldron", "Arch", "Imp")),
    (4, ("Frost", "Ice", "Snow", "Shard", "Storm", "Mire", "Eel", "Jelly", "Abyss", "Spark", "Wyrm", "Deep")),
    (2, ("Moss", "Sapling", "Oak", "Treant", "Deadwood", "Thorn", "Toad", "Glow", "Spore", "Mycelium", "Frog", "Venom", "Jade", "Newt", "Tortoise")),
    (3, ("Sand", "Mud", "Clay", "Stone", "Dune", "Dung", "Scarab", "Mummy", "Pharaoh", "Sphinx", "Tomb", "Scorpion", "Death", "Basilisk", "Leviathan", "Gargoyle", "Worm")),
    (1, ("Iron", "Rust", "Gilded", "Knight", "Paladin", "Crystal", "Amethyst", "Obsidian", "Mimic", "Hoard", "Bone", "Bull", "Orc", "Goblin")),
]
WEAK_TO = {1: 5, 2: 1, 3: 2, 4: 3, 5: 4}

# Names and descriptions in simplified and traditional Chinese.
ZH = {
    "CaveWolf": ("洞穴狼", "洞穴狼", "洞穴里的灰狼。", "洞穴裡的灰狼。"),
    "Slime": ("史莱姆", "史萊姆", "吞下所见之物的绿色黏液。", "吞下所見之物的綠色黏液。"),
    "BoneWarrior": ("骷髅战士", "骷髏戰士", "手持缺口长刀的骷髅战士。", "手持缺口長刀的骷髏戰士。"),
    "CaveBat": ("洞穴蝙蝠", "洞穴蝙蝠", "循着烛光狩猎的蝙蝠。", "循著燭光狩獵的蝙蝠。"),
    "SandViper": ("沙蝰", "沙蝰", "沙丘中的毒蛇。", "沙丘中的毒蛇。"),
    "Goblin": ("哥布林", "哥布林", "偷钱袋的哥布林。", "偷錢袋的哥布林。"),
    "GoblinRaider": ("哥布林掠夺者", "哥布林掠奪者", "穿着染色皮甲的哥布林掠夺者。", "穿著染色皮甲的哥布林掠奪者。"),
    "GoblinShaman": ("哥布林巫婆", "哥布林巫婆", "会施草药巫术的哥布林。", "會施草藥巫術的哥布林。"),
    "GoblinKing": ("哥布林王", "哥布林王", "戴着王冠的哥布林首领。", "戴著王冠的哥布林首領。"),
    "OrcBrute": ("兽人蛮兵", "獸人蠻兵", "粗壮的兽人蛮兵。", "粗壯的獸人蠻兵。"),
    "OrcWarder": ("兽人守门者", "獸人守門者", "身披铁甲的兽人守门者。", "身披鐵甲的獸人守門者。"),
    "OrcBerserker": ("兽人狂战士", "獸人狂戰士", "红眼的兽人狂战士。", "紅眼的獸人狂戰士。"),
    "OrcWarlord": ("兽人督军", "獸人督軍", "统领兽人的督军。", "統領獸人的督軍。"),
    "Cultist": ("邪教徒", "邪教徒", "戴兜帽的邪教徒。", "戴兜帽的邪教徒。"),
    "EmberAcolyte": ("余烬侍僧", "餘燼侍僧", "侍奉余烬的侍僧。", "侍奉餘燼的侍僧。"),
    "FrostSeer": ("霜之先知", "霜之先知", "能看见寒霜的先知。", "能看見寒霜的先知。"),
    "HighPriest": ("大祭司", "大祭司", "邪教的大祭司。", "邪教的大祭司。"),
    "ClayGolem": ("黏土魔像", "黏土魔像", "缝隙里长着青苔的黏土魔像。", "縫隙裡長著青苔的黏土魔像。"),
    "StoneGolem": ("石魔像", "石魔像", "石头做成的魔像。", "石頭做成的魔像。"),
    "IronGolem": ("铁魔像", "鐵魔像", "关节生锈的铁魔像。", "關節生鏽的鐵魔像。"),
    "LavaColossus": ("熔岩巨像", "熔岩巨像", "熔岩铸成的巨像。", "熔岩鑄成的巨像。"),
    "TuskBoar": ("獠牙野猪", "獠牙野豬", "长着獠牙的野猪。", "長著獠牙的野豬。"),
    "MudHog": ("泥猪", "泥豬", "浑身是泥的野猪。", "渾身是泥的野豬。"),
    "FrostBoar": ("霜鬃野猪", "霜鬃野豬", "鬃毛结霜的野猪。", "鬃毛結霜的野豬。"),
    "IronhideBoar": ("铁皮野猪王", "鐵皮野豬王", "皮如铁甲的野猪之王。", "皮如鐵甲的野豬之王。"),
    "CaveSpider": ("洞穴蜘蛛", "洞穴蜘蛛", "洞穴里的蜘蛛。", "洞穴裡的蜘蛛。"),
    "VenomSpider": ("毒蛛", "毒蛛", "带毒的蜘蛛。", "帶毒的蜘蛛。"),
    "SandSpider": ("沙蛛", "沙蛛", "沙地里的蜘蛛。", "沙地裡的蜘蛛。"),
    "BroodMother": ("蛛母", "蛛母", "孕育万千蜘蛛的母蛛。", "孕育萬千蜘蛛的母蛛。"),
    "Wisp": ("幽光", "幽光", "苍白的鬼火。", "蒼白的鬼火。"),
    "Wraith": ("怨灵", "怨靈", "徘徊不去的怨灵。", "徘徊不去的怨靈。"),
    "Banshee": ("报丧女妖", "報喪女妖", "哀号的报丧女妖。", "哀號的報喪女妖。"),
    "GraveLord": ("墓主", "墓主", "统治亡灵的墓主。", "統治亡靈的墓主。"),
    "DungBeetle": ("粪金龟", "糞金龜", "推粪球的甲虫。", "推糞球的甲蟲。"),
    "JadeBeetle": ("翡翠甲虫", "翡翠甲蟲", "甲壳如翡翠的甲虫。", "甲殼如翡翠的甲蟲。"),
    "FireBeetle": ("火甲虫", "火甲蟲", "会喷火的甲虫。", "會噴火的甲蟲。"),
    "ScarabQueen": ("圣甲虫女王", "聖甲蟲女王", "甲虫的女王。", "甲蟲的女王。"),
    "CaveWorm": ("洞穴蠕虫", "洞穴蠕蟲", "苍白的洞穴蠕虫。", "蒼白的洞穴蠕蟲。"),
    "SandWorm": ("沙虫", "沙蟲", "沙下潜行的蠕虫。", "沙下潛行的蠕蟲。"),
    "LavaWorm": ("熔岩虫", "熔岩蟲", "在熔岩中游动的蠕虫。", "在熔岩中游動的蠕蟲。"),
    "DuneDevourer": ("沙丘吞噬者", "沙丘吞噬者", "吞噬沙丘的巨虫。", "吞噬沙丘的巨蟲。"),
    "Ember": ("余烬", "餘燼", "活着的余烬。", "活著的餘燼。"),
    "Blaze": ("烈焰", "烈焰", "熊熊燃烧的火焰。", "熊熊燃燒的火焰。"),
    "Frostflame": ("寒焰", "寒焰", "冰冷的火焰。", "冰冷的火焰。"),
    "Inferno": ("炼狱之火", "煉獄之火", "火焰之王。", "火焰之王。"),
    "Mimic": ("宝箱怪", "寶箱怪", "会咬人的宝箱。", "會咬人的寶箱。"),
    "GildedMimic": ("镀金宝箱怪", "鍍金寶箱怪", "镀了金的宝箱怪。", "鍍了金的寶箱怪。"),
    "FrostMimic": ("霜冻宝箱怪", "霜凍寶箱怪", "结了霜的宝箱怪。", "結了霜的寶箱怪。"),
    "HoardMaw": ("宝藏巨口", "寶藏巨口", "吞下整座宝库的巨口。", "吞下整座寶庫的巨口。"),
    "Mummy": ("木乃伊", "木乃伊", "裹着布条的死物。", "裹著布條的死物。"),
    "TombGuard": ("守墓者", "守墓者", "身缠旧麻布的守墓者。", "身纏舊麻布的守墓者。"),
    "SandMummy": ("沙漠木乃伊", "沙漠木乃伊", "沙海中的木乃伊。", "沙海中的木乃伊。"),
    "PharaohOfDust": ("尘之法老", "塵之法老", "化为尘土的法老。", "化為塵土的法老。"),
    "Toadstool": ("毒蘑菇", "毒蘑菇", "会走路的毒蘑菇。", "會走路的毒蘑菇。"),
    "GlowCap": ("荧光菇", "螢光菇", "在黑暗中发光的蘑菇。", "在黑暗中發光的蘑菇。"),
    "SporeLord": ("孢子领主", "孢子領主", "抖落孢子的马勃菌。", "抖落孢子的馬勃菌。"),
    "MyceliumKing": ("菌丝之王", "菌絲之王", "蘑菇的王。", "蘑菇的王。"),
    "Imp": ("小恶魔", "小惡魔", "拿着草叉的小恶魔。", "拿著草叉的小惡魔。"),
    "FrostImp": ("霜魔", "霜魔", "寒霜小恶魔。", "寒霜小惡魔。"),
    "ShadeImp": ("影魔", "影魔", "暗影小恶魔。", "暗影小惡魔。"),
    "ArchFiend": ("大恶魔", "大惡魔", "恶魔之首。", "惡魔之首。"),
    "CaveBear": ("洞熊", "洞熊", "洞穴里的熊。", "洞穴裡的熊。"),
    "SnowBear": ("雪熊", "雪熊", "雪原上的白熊。", "雪原上的白熊。"),
    "MossBear": ("苔熊", "苔熊", "长满青苔的熊。", "長滿青苔的熊。"),
    "ElderUrsa": ("熊祖", "熊祖", "最古老的熊。", "最古老的熊。"),
    "Newt": ("洞穴蝾螈", "洞穴蠑螈", "洞穴里的蝾螈。", "洞穴裡的蠑螈。"),
    "Salamander": ("火蜥蜴", "火蜥蜴", "火中的蜥蜴。", "火中的蜥蜴。"),
    "Basilisk": ("石化蜥", "石化蜥", "目光能化人为石的蜥蜴。", "目光能化人為石的蜥蜴。"),
    "MagmaDrake": ("熔岩龙", "熔岩龍", "熔岩中的幼龙。", "熔岩中的幼龍。"),
    "Watcher": ("窥视者", "窺視者", "漂浮的眼睛。", "漂浮的眼睛。"),
    "Glare": ("怒目", "怒目", "怒视的眼睛。", "怒視的眼睛。"),
    "DeepEye": ("深渊之眼", "深淵之眼", "来自深处的眼睛。", "來自深處的眼睛。"),
    "AllSeer": ("全视者", "全視者", "看见一切的眼。", "看見一切的眼。"),
    "Centipede": ("蜈蚣", "蜈蚣", "多足的蜈蚣。", "多足的蜈蚣。"),
    "Venomlegs": ("毒足虫", "毒足蟲", "带毒的爬虫。", "帶毒的爬蟲。"),
    "IceCrawler": ("冰原爬虫", "冰原爬蟲", "冰上的爬虫。", "冰上的爬蟲。"),
    "Thousandfoot": ("千足王", "千足王", "千足之王。", "千足之王。"),
    "Shardling": ("冰晶灵", "冰晶靈", "活的冰晶碎片。", "活的冰晶碎片。"),
    "Amethyst": ("紫晶灵", "紫晶靈", "会嗡鸣的紫水晶。", "會嗡鳴的紫水晶。"),
    "Obsidian": ("黑曜灵", "黑曜靈", "黑色的玻璃碎片。", "黑色的玻璃碎片。"),
    "CrystalHeart": ("水晶之心", "水晶之心", "水晶的心脏。", "水晶的心臟。"),
    "FallenKnight": ("堕落骑士", "墮落騎士", "身穿凹陷铠甲的骑士。", "身穿凹陷鎧甲的騎士。"),
    "RustKnight": ("锈骑士", "鏽騎士", "锈迹斑斑的骑士。", "鏽跡斑斑的騎士。"),
    "GildedKnight": ("金甲卫士", "金甲衛士", "宫廷的金甲卫士。", "宮廷的金甲衛士。"),
    "BlackPaladin": ("黑骑士", "黑騎士", "黑甲的圣骑士。", "黑甲的聖騎士。"),
    "Sapling": ("树苗精", "樹苗精", "会走路的树苗。", "會走路的樹苗。"),
    "Oakheart": ("橡木心", "橡木心", "会走路的老橡树。", "會走路的老橡樹。"),
    "Deadwood": ("枯木精", "枯木精", "会走路的枯树。", "會走路的枯樹。"),
    "ElderTreant": ("古树长老", "古樹長老", "最古老的树人。", "最古老的樹人。"),
    "Scorpion": ("沙漠蝎", "沙漠蠍", "沙漠里的蝎子。", "沙漠裡的蠍子。"),
    "Deathstalker": ("死亡潜伏者", "死亡潛伏者", "黑色的蝎子。", "黑色的蠍子。"),
    "EmberTail": ("烬尾蝎", "燼尾蠍", "尾巴燃烧的蝎子。", "尾巴燃燒的蠍子。"),
    "SandEmperor": ("沙之帝王", "沙之帝王", "蝎子的帝王。", "蠍子的帝王。"),
    "Crow": ("食腐鸦", "食腐鴉", "吃腐肉的乌鸦。", "吃腐肉的烏鴉。"),
    "Harrier": ("褐鹞", "褐鷂", "褐色的鹞鹰。", "褐色的鷂鷹。"),
    "SnowOwl": ("雪鸮", "雪鴞", "雪原的猫头鹰。", "雪原的貓頭鷹。"),
    "StormRoc": ("风暴巨鹏", "風暴巨鵬", "乘风暴而来的巨鸟。", "乘風暴而來的巨鳥。"),
    "MireEel": ("沼泽鳗", "沼澤鰻", "泥沼里的鳗鱼。", "泥沼裡的鰻魚。"),
    "SparkEel": ("电鳗", "電鰻", "会放电的鳗鱼。", "會放電的鰻魚。"),
    "MagmaEel": ("熔岩鳗", "熔岩鰻", "熔岩里的鳗鱼。", "熔岩裡的鰻魚。"),
    "AbyssSerpent": ("深渊海蛇", "深淵海蛇", "来自深渊的巨蛇。", "來自深淵的巨蛇。"),
    "Jelly": ("水母", "水母", "漂浮的水母。", "漂浮的水母。"),
    "PinkJelly": ("粉水母", "粉水母", "粉色的水母。", "粉色的水母。"),
    "GloomJelly": ("幽暗水母", "幽暗水母", "幽暗的水母。", "幽暗的水母。"),
    "JellyMatriarch": ("水母女皇", "水母女皇", "水母的女皇。", "水母的女皇。"),
    "CandleWarden": ("烛之守卫", "燭之守衛", "以蜡烛为头、手持熄烛器的蜡巨人。", "以蠟燭為頭、手持熄燭器的蠟巨人。"),
    "BoneMonarch": ("白骨君王", "白骨君王", "戴冠长角、手持双刃镰刀的骷髅。", "戴冠長角、手持雙刃鐮刀的骷髏。"),
    "BullChief": ("牛头酋长", "牛頭酋長", "鼻穿铜环、手持双斧的牛头酋长。", "鼻穿銅環、手持雙斧的牛頭酋長。"),
    "FrogHermit": ("蛙隐士", "蛙隱士", "戴荷叶帽、拄蘑菇杖的老蛙。", "戴荷葉帽、拄蘑菇杖的老蛙。"),
    "IceQueen": ("冰雪女王", "冰雪女王", "头戴冰冠、手持冰矛的雪之女王。", "頭戴冰冠、手持冰矛的雪之女王。"),
    "ThornWitch": ("荆棘女巫", "荊棘女巫", "头戴树皮帽、手持玫瑰荆杖的林中女巫。", "頭戴樹皮帽、手持玫瑰荊杖的林中女巫。"),
    "SphinxOfSands": ("沙之狮身人面", "沙之獅身人面", "戴条纹头巾、背负蓝羽翼的沙之狮。", "戴條紋頭巾、背負藍羽翼的沙之獅。"),
    "MagmaHound": ("熔岩猎犬", "熔岩獵犬", "裂缝中流淌熔岩的三角猎犬。", "裂縫中流淌熔岩的三角獵犬。"),
    "MossTortoise": ("苔甲老龟", "苔甲老龜", "背上长着花园的古老巨龟。", "背上長著花園的古老巨龜。"),
    "LanternMoth": ("灯笼蛾", "燈籠蛾", "身体是一盏亮灯的巨蛾。", "身體是一盞亮燈的巨蛾。"),
    "Gargoyle": ("石像鬼", "石像鬼", "宫殿屋顶上长角狞笑的石像鬼。", "宮殿屋頂上長角獰笑的石像鬼。"),
    "FrostWyrm": ("霜龙", "霜龍", "冰川中的巨龙，冰角霜脊。", "冰川中的巨龍，冰角霜脊。"),
    "MudLeviathan": ("泥沼巨兽", "泥沼巨獸", "沼泽里长须的巨兽。", "沼澤裡長鬚的巨獸。"),
    "WaxLord": ("蜡之领主", "蠟之領主", "醒来的一堆熔化的蜡烛。", "醒來的一堆熔化的蠟燭。"),
    "CauldronHeart": ("魔釜之心", "魔釜之心", "活过来的女巫魔釜。", "活過來的女巫魔釜。"),
}


def english(name):
    out = ""
    for i, ch in enumerate(name):
        if ch.isupper() and i and (not name[i - 1].isupper()):
            out += " "
        out += ch
    return out.replace(" Of ", " of ")


def sentence(note):
    text = note[0].upper() + note[1:]
    return text.replace(", ", "， ") + "."


def element(name):
    for value, words in ELEMENT_WORDS:
        if any(word in name for word in words):
            return value
    return 1


def figures():
    """(name, voice, note, is boss, tier): tier 0..5 by the region order of the families, the first figures weakest."""
    rows = [(name, voice, note, False, 0) for name, voice, note in FIRST]
    for index, (family, _plan, _draw, _frames, ranks, boss) in enumerate(families.FAMILIES):
        tier = 1 + index * 5 // len(families.FAMILIES)
        rows += [(name, VOICE[family], note, False, tier) for name, _p, note in ranks]
        rows.append((boss[0], VOICE[family], "the head of the %s kind" % family.lower(), True, tier))
    for index, (name, _plan, draw, _scale) in enumerate(unique.BOSSES):
        rows.append((name, name, draw()[1], True, 1 + index * 5 // len(unique.BOSSES)))
    return rows


TABLE_HEAD = """#table MonsterConfig
id,nameID,ResName,IfBoss,AtkSpeed,SpeedName,Hp,Atk,Def,Weakness,GoldAtk,WoodAtk,SoilAtk,WaterAtk,FireAtk,GoldDef,WoodDef,SoilDef,WaterDef,FireDef,Property,Gold,Exp,Scale,Penetrate,OffsetX,OffsetY,Icon,HitEffect,HitSound,Desc,AttackSound,DeadSound,TagType,AI,Passive
int,int,string,int,int,int,int,int,int,int,int,int,int,int,int,int,int,int,int,int,int,int,int,float,int,float,float,string,string,string,string,string,string,int,int[],int[]
primary,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,,
// The bestiary's monsters (ids up to 999): one for every figure, grouped there by weakness, bosses apart. Written by
// tools/art/bestiary_rows.py from the figures; each hits with its own element and is weak to the one that overcomes it.
"""

TEXT_HEAD = """#table TextConfig
id,text,zhHantCN,English
int,string,string,string
primary,,,
编号,简体中文,繁体中文,英文
"""


def row(id_, name, voice, is_boss, tier):
    own = element(name)
    rank = 3 if is_boss else 1
    hp = (900 + 400 * tier) if is_boss else (45 + 12 * tier)
    atk = (45 + 15 * tier) if is_boss else (9 + 2 * tier)
    defence = (12 + 3 * tier) if is_boss else (8 + 2 * tier)
    attack = [0] * 5
    guard = [0] * 5
    attack[own - 1] = (60 + 20 * tier) if is_boss else (20 + 6 * tier)
    guard[own - 1] = (120 + 30 * tier) if is_boss else (50 + 10 * tier)
    cells = [id_, NAME_BASE + id_, name, 1 if is_boss else 0, 1600 if is_boss else 2000 - 100 * (tier % 3), 2 + (id_ % 3), hp, atk, defence,
             WEAK_TO[own], *attack, *guard, 2 if is_boss else 1, (60 if is_boss else 10) * (tier + 1), (150 if is_boss else 20) * (tier + 1),
             1, 0, 0, 0, "ui_settings_" + name, "fx_Hit", "mon_%s_hit" % voice, DESC_BASE + id_, "mon_%s_attack" % voice,
             "mon_%s_die" % voice, rank, "1;2" if is_boss else "1", ""]
    return ",".join(str(c) for c in cells)


def write(path, text):
    with open(os.path.join(ROOT, path), "w", encoding="utf-8", newline="\n") as fh:
        fh.write(text)


def main():
    rows, texts = [], []
    for offset, (name, voice, note, is_boss, tier) in enumerate(figures()):
        id_ = FIRST_ID + offset
        rows.append(row(id_, name, voice, is_boss, tier))
        cn, hant, cn_desc, hant_desc = ZH[name]
        texts.append("%d,%s,%s,%s" % (NAME_BASE + id_, cn, hant, english(name)))
        texts.append("%d,%s,%s,%s" % (DESC_BASE + id_, cn_desc, hant_desc, sentence(note)))
    # in a folder of its own, so that these rows come after the table's first file, whose order the game keeps
    os.makedirs(os.path.join(ROOT, "content", "tables", "entity", "bestiary"), exist_ok=True)
    write("content/tables/entity/bestiary/Monsters.csv", TABLE_HEAD + "\n".join(rows) + "\n")
    os.makedirs(os.path.join(ROOT, "content", "texts", "entity"), exist_ok=True)
    write("content/texts/entity/bestiary.csv", TEXT_HEAD + "\n".join(texts) + "\n")
    print(len(rows), "bestiary monsters")


if __name__ == "__main__":
    main()
