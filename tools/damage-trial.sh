#!/usr/bin/env bash
# Damages each file of a data folder in turn and starts the game on it: is the player told, and is nothing lost that was
# not itself damaged? Besides damage to its content, each file is also replaced by what no game writes: a pipe, a link to
# a device and a huge sparse file; the backend's files and the lock also by a link out of the folder, where nothing may be
# made, and the backend file is marked so that not even the administrator may write it. It is not part of ./test; build
# the pilot first.
#   tools/damage-trial.sh [WORK [FILE...]]      in a new folder under /tmp by default, and every file unless some are named
# Each line gives the file, the damage, the pilot's exit status, the notices the menu showed, and whether the progress that
# was read (coins and goods, see tools/kill-trial/) is what an undamaged start reads, and anything made outside the folder
# through a link. The screenshots are in WORK. Then the save record itself: signed with keys that the game does not have,
# and signed right but holding what this build never writes.
set -uo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
work=${1:-$(mktemp -d /tmp/damage-trial.XXXXXX)}
mkdir -p "$work"
# Open to the account that plays the unreadable cases, for its screenshots.
chmod a+rwx "$work"
. "$root/tools/shell.sh"
install_missing jq python3
has_display || start_virtual_screen
pilot=(dotnet "$root/artifacts/bin/Pilamo.Pilot/${PIVOT:-release}/Pilamo.Pilot.dll")
kill_trial=$root/tools/kill-trial
base=$work/base

# Only an ordinary file of a sane size is read: a pipe or a device left in place would stall the trial itself.
progress() {
    [ -f "$1/preferences" ] && [ ! -L "$1/preferences" ] && (($(stat -c %s "$1/preferences") < 64 << 20)) || return 1
    tail -n +2 "$1/preferences" | jq -c -f "$kill_trial/record.jq" | jq -c '{coins, goods}'
}

# A start that a file stalls is stopped after this many seconds, and its exit status is then 124.
longest_start=120

# A folder with progress, a backend that holds an account, and the files that only some folders have. The last run is
# killed, so that the backend's write-ahead log and its index are left as a crash leaves them.
if [ ! -d "$base" ]; then
    "${pilot[@]}" --data "$base" "$kill_trial/setup.pilot" >/dev/null || exit 1
    "${pilot[@]}" --data "$base" "$kill_trial/trick-1.pilot" >/dev/null || exit 1
    # A process that dies after committing leaves the log and index as a crash of the game would: committed pages that
    # are not yet in the file itself.
    python3 -c 'import os, sqlite3, sys
db = sqlite3.connect(sys.argv[1])
db.execute("create table probe (x)")
db.execute("drop table probe")
db.commit()
os._exit(0)' "$base/backend.db" || exit 1
    echo '{ "notification.reminder1": 1 }' >"$base/remote-settings.json"
    printf '2026-06-01 12:00:00Z System.Exception: an earlier fault\n\n' >"$base/errors.log"
    cp "$base/errors.log" "$base/errors.previous.log"
fi
ls -la "$base" "$base/credentials" | sed 's/^/    /'
cp -a "$base" "$work/intact"
"${pilot[@]}" --data "$work/intact" "$root/tools/kill-trial/check.pilot" >/dev/null
intact=$(progress "$work/intact")
echo "an undamaged start reads $intact"

notices() { jq -s -c '[.[].texts[] | select(test("damaged|cannot|not kept|not saved|not read|unavailable|read-only"; "i"))] | unique | map(.[0:40])' "$1" 2>/dev/null; }

damage() {
    local file=$1 kind=$2
    case $kind in
        truncated) truncate -s $(($(stat -c %s "$file") / 2)) "$file" ;;
        random) head -c "$(stat -c %s "$file")" /dev/urandom >"$file" ;;
        emptied) : >"$file" ;;
        directory) rm -f "$file" && mkdir "$file" ;;
        unreadable) chmod 000 "$file" ;;
        pipe) rm -rf "$file" && mkfifo "$file" ;;
        device) rm -rf "$file" && ln -s /dev/urandom "$file" ;;
        huge) rm -rf "$file" && truncate -s 2G "$file" ;;
        link) rm -rf "$file" && ln -s "$outside/$(basename "$file")" "$file" ;;
        immutable) chattr +i "$file" ;;
    esac
}

# Where a link in the folder leads: the game must make nothing there.
outside=$work/outside

# The owner of every file can read it, even one without rights: a file is made unreadable by giving the folder to
# another account, who then plays.
player=()
as_another_account() {
    chown -R nobody:nogroup "$1" && chown root:root "$1/$2" && chmod 000 "$1/$2"
    mkdir -p "$work/home" && chown nobody:nogroup "$work/home"
    player=(setpriv --reuid=nobody --regid=nogroup --clear-groups env HOME="$work/home" DOTNET_CLI_HOME="$work/home")
}

files=("${@:2}")
((${#files[@]} > 0)) || files=(preferences preferences.previous preferences.new backend.db backend.db-wal backend.db-shm credentials/device-id
    backend.db-journal credentials remote-settings.json analytics.jsonl errors.log errors.previous.log game.lock)
for file in "${files[@]}"; do
    for kind in truncated random emptied directory unreadable pipe device huge link immutable; do
        [ "$file" = credentials ] && [[ $kind =~ ^(truncated|random|emptied)$ ]] && continue
        # A journal that SQLite has not made yet is only ever met in the place of one: a folder, a pipe or a link.
        [ "$file" = backend.db-journal ] && ! [[ $kind =~ ^(directory|pipe|link)$ ]] && continue
        # Links are refused where the game makes or writes the file through SQLite or a lock; a file that the system will
        # not let even its administrator write is tried on the backend file, which is intact but cannot be written.
        [ "$kind" = link ] && ! [[ $file =~ ^(backend\.db.*|game\.lock)$ ]] && continue
        [ "$kind" = immutable ] && { [ "$file" != backend.db ] || ((EUID != 0)); } && continue
        name=$(tr / - <<<"$file")-$kind
        trial=$work/$name
        rm -rf "$trial" && cp -a "$base" "$trial"
        # A draft is there only when a save was cut short; this one is whole, so undamaged it would be read first.
        [ "$file" = preferences.new ] && cp "$trial/preferences" "$trial/preferences.new"
        player=()
        if [ "$kind" = unreadable ] && ((EUID == 0)); then
            as_another_account "$trial" "$file"
        elif [ "$file" = credentials ] && [[ $kind =~ ^(directory|unreadable)$ ]]; then
            if [ "$kind" = directory ]; then rm -rf "$trial/credentials" && : >"$trial/credentials"; else chmod 000 "$trial/credentials"; fi
        else
            damage "$trial/$file" "$kind"
        fi
        rm -rf "$outside" && mkdir -p "$outside"
        sed "s|\$SHOT|$work/$name.png|" "$root/tools/damage-trial/look.pilot" |
            timeout "$longest_start" "${player[@]}" "${pilot[@]}" --window 1280x720 --data "$trial" - >"$work/$name.out" 2>"$work/$name.err"
        status=$?
        [ "$kind" = immutable ] && chattr -i "$trial/$file"
        told=$(notices "$work/$name.out")
        read=$(progress "$trial" 2>/dev/null || echo unreadable)
        if [ "$read" = "$intact" ]; then kept=kept; else kept="CHANGED to $read"; fi
        made=$(ls -A "$outside")
        [ -n "$made" ] && kept="$kept, MADE OUTSIDE: $made"
        echo "$file $kind: exit $status, told $told, progress $kept"
        [ -s "$work/$name.err" ] && head -3 "$work/$name.err" | cut -c1-200 | sed 's/^/    /'
    done
done

# A record that verifies but is not what this build writes: each entry that reads is kept, and a value of the wrong kind
# keeps its default, so only the coins of the last case change.
record_of() { tail -n +2 "$1/preferences" | jq -r '.strings.PERSIST'; }
for kind in twice newer-kind coins-as-text; do
    trial=$work/record-$kind
    rm -rf "$trial" && cp -a "$base" "$trial"
    case $kind in
        twice) edit='. + [.[0]]' ;;
        newer-kind) edit='. + [{"K": "fromNewerBuild", "V": {"$t": "System.Guid[], #m@", "$v": []}}]' ;;
        coins-as-text) edit='map(if .K == "money" then .V = "lots" else . end)' ;;
    esac
    python3 "$root/tools/damage-trial/record.py" "$trial/preferences" "$(record_of "$trial" | jq -c "$edit")" || exit 1
    sed "s|\$SHOT|$trial.png|" "$root/tools/damage-trial/look.pilot" |
        timeout "$longest_start" "${pilot[@]}" --window 1280x720 --data "$trial" - >"$trial.out" 2>"$trial.err"
    status=$?
    read=$(progress "$trial" 2>/dev/null || echo unreadable)
    if [ "$read" = "$intact" ]; then kept=kept; else kept="CHANGED to $read"; fi
    echo "record $kind: exit $status, told $(notices "$trial.out"), progress $kept"
done

# Keys that the game does not have: it starts afresh and says so, and the keys that signed the record read it again.
trial=$work/record-other-keys
rm -rf "$trial" && cp -a "$base" "$trial"
for start in other-keys keys-back; do
    keys=()
    [ $start = other-keys ] && keys=(PILAMO_SIGNING_KEYS=3f9a0c1d77e2b845)
    sed "s|\$SHOT|$trial-$start.png|" "$root/tools/damage-trial/look.pilot" |
        timeout "$longest_start" env "${keys[@]}" "${pilot[@]}" --window 1280x720 --data "$trial" - >"$trial-$start.out" 2>"$trial-$start.err"
    status=$?
    read=$(progress "$trial" 2>/dev/null || echo unreadable)
    if [ "$read" = "$intact" ]; then kept=kept; else kept="CHANGED to $read"; fi
    echo "record $start: exit $status, told $(notices "$trial-$start.out"), progress $kept"
done
