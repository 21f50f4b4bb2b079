# Reads a preferences file without its first line (the checksum) and prints the save record's version, coins and
# goods: towers, tricks, store products (clothes and bonus levels) and the train zone's blocks, placed or in stock.
def table: if . == null or . == "" then {} else split("|") | map(split("-") | {(.[0]): (.[1] | tonumber)}) | add end;
def record: (.strings.PERSIST // "[]") | fromjson | map({(.K): .V}) | add // {};
# Until the hall is first changed, it holds the layout that every player is given.
"4-3-0|0-8-0|5-12-0|3-17-0|2-22-0|1-26-0" as $defaultTerrain
| . as $prefs
| record as $r
| {
    version: ($prefs.ints.PERSIST_VERSION // 0),
    coins: ($r.money // 0),
    goods: (
      ($r | with_entries(select((.key | startswith("iap_")) and .value != 0)))
      + (($r.TrickInfo["$v"] // []) | to_entries | map(select(.value != 0) | {("trick:" + (.key | tostring)): .value}) | add // {})
      + ([($r.storeIndexes["$v"] // []), ($r.storeValues["$v"] // [])] | transpose
         | map(select(.[1] != 0) | {("product:" + (.[0] | tostring)): .[1]}) | add // {})
      + (if $r | has("zoneTerrain") then $r.zoneTerrain else $defaultTerrain end | if . == "" then {} else split("|") | map(split("-")[0]) | group_by(.)
         | map({("placed:" + .[0]): length}) | add end)
      + ($r.blocks | table | with_entries(.key = "stock:" + .key))
    )
  }
