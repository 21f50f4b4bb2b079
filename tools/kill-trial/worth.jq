# Adds to a record from record.jq its worth: the coins plus what its goods cost. The hall's first layout is given, and
# so is the stock that the store starts with. A good missing from the price list is named in "unknown".
{
  "iap_tower.patrol": [2500], "iap_tower.chimney": [6000], "iap_tower.retro": [12000],
  "trick:4": [100], "trick:10": [2000], "trick:42": [250], "trick:43": [600], "trick:44": [1400],
  "trick:21": [350], "trick:22": [800], "trick:23": [1200], "trick:6": [450], "trick:20": [200],
  "product:111": [150], "product:112": [300], "product:113": [600], "product:121": [250], "product:122": [350],
  "product:123": [400], "product:131": [200], "product:132": [350], "product:133": [300], "product:141": [250],
  "product:142": [400], "product:143": [500],
  "product:1": [150, 300, 600, 1000, 1600], "product:2": [200, 400, 700, 1200, 1800], "product:3": [400, 1000, 2000],
  "product:4": [200, 400, 800, 1400], "product:5": [800, 2000], "product:6": [2500],
  "product:17": [0], "product:19": [0], "product:21": [0]
} as $levels
| {"0": 20, "1": 40, "2": 45, "3": 60, "4": 90, "5": 70, "6": 80, "7": 150} as $blocks
| 325 as $given
# A good's cost is the sum of the prices of the levels it holds: one for most, more for a bonus.
| def cost($key; $count):
    if ($key | test("^(placed|stock):")) then $blocks[$key | split(":")[1]] * $count else $levels[$key][0:$count] | add end;
  def priced: $levels[.key] != null or (.key | test("^(placed|stock):"));
  . as $record
| $record + {
    worth: ($record.coins - $given + ($record.goods | to_entries | map(select(priced) | cost(.key; .value)) | add // 0)),
    unknown: ($record.goods | to_entries | map(select(priced | not) | .key))
  }
