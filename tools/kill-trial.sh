#!/usr/bin/env bash
# Kills the game at random moments and checks, after each restart on the same data folder, that nothing was lost or gained.
#   tools/kill-trial.sh [KILLS] [DATA]      200 kills by default, in a new folder under /tmp
#   MOMENT=save tools/kill-trial.sh ...     kills each life once its script runs, at the first sight of the first, second
#                                           or third draft of the preferences
#   PIVOT=name                              plays a build made with -p:ArtifactsPivots=name
#   OTHER_KEYS=N                            plays one life in N with signing keys that the game does not have: it starts
#                                           afresh, and the restart, with the game's own keys, must read the record as before
# Each life plays one script of tools/kill-trial/ (a purchase of each kind, scene changes, the train zone's editor) and is
# killed with SIGKILL after a random delay, unless it ends first. A restart then reads the save and quits. After it:
# - the save's version is no older than the newest one that was on the disk when the game was killed, and no older than
#   any version seen before (a save that had finished is never lost);
# - the worth, coins plus what every good cost, is what it was at the start: no purchase is half there, none is doubled.
# Faults are logged with a copy of the data folder beside it. It is not part of ./test; build the pilot first.
set -uo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
here=$root/tools/kill-trial
. "$root/tools/shell.sh"
install_missing jq
kills=${1:-200}
data=${2:-$(mktemp -d /tmp/kill-trial.XXXXXX)/data}
work=$(dirname "$data")
mkdir -p "$work"
pilot=(dotnet "$root/artifacts/bin/Pilamo.Pilot/${PIVOT:-release}/Pilamo.Pilot.dll")
log=$work/trial.log

# The longest a life plays before it is killed, in seconds of the wall clock: while starting, or once its script runs.
longest_start=2
longest_script=2

# Bash's own numbers are poor in their low bits, which would make lives alternate.
random_seconds() { awk -v seed="$((RANDOM << 15 | RANDOM))" -v longest="$1" 'BEGIN { srand(seed); printf "%.3f", rand() * longest }'; }
one_in() { awk -v seed="$((RANDOM << 15 | RANDOM))" -v n="$1" 'BEGIN { srand(seed); exit !(int(rand() * n) == 0) }'; }

record() { tail -n +2 "$data/preferences" | jq -c -f "$here/record.jq" | jq -c -f "$here/worth.jq"; }
say() { echo "$*" | tee -a "$log"; }

scripts=()
for script in "$here"/*.pilot; do
    case $(basename "$script") in setup.pilot | check.pilot) ;; *) scripts+=("$script") ;; esac
done

if [ ! -e "$data/preferences" ]; then
    "${pilot[@]}" --data "$data" "$here/setup.pilot" >/dev/null 2>"$work/setup.err" || { cat "$work/setup.err"; exit 1; }
fi
start=$(record)
worth=$(jq .worth <<<"$start")
newest=$(jq .version <<<"$start")
say "start: $start"

declare -A moments=()
killed=0 restarts=0 ended=0 faults=0 lives=0
while ((killed < kills)); do
    lives=$((lives + 1))
    script=${scripts[$(awk -v seed="$((RANDOM << 15 | RANDOM))" -v n="${#scripts[@]}" 'BEGIN { srand(seed); print int(rand() * n) }')]}
    out=$work/life.out
    # Emptied here, as the game's own redirection may come after the first look at it.
    : >"$out"
    keys=()
    [ -n "${OTHER_KEYS:-}" ] && one_in "$OTHER_KEYS" && keys=(env PILAMO_SIGNING_KEYS=3f9a0c1d77e2b845)
    "${keys[@]}" "${pilot[@]}" --data "$data" --seed "$RANDOM" "$script" >>"$out" 2>"$work/life.err" &
    pid=$!
    # One life in four is killed while the game starts; the others once their script runs, which its first line,
    # `state`, tells.
    if [ "${MOMENT:-}" = save ]; then
        # Start-up saves too; these kills wait for the script. A save is over in a few milliseconds: look as often as the
        # shell can.
        # It lets one or two saves pass first, so that the purchase is among what is written.
        while kill -0 "$pid" 2>/dev/null && [ ! -s "$out" ]; do sleep 0.02; done
        passing=$(awk -v seed="$((RANDOM << 15 | RANDOM))" 'BEGIN { srand(seed); print int(rand() * 3) }')
        for ((save = 0; save <= passing; save++)); do
            while kill -0 "$pid" 2>/dev/null && [ ! -e "$data/preferences.new" ]; do :; done
            ((save < passing)) && while kill -0 "$pid" 2>/dev/null && [ -e "$data/preferences.new" ]; do :; done
        done
        delay=0
    elif one_in 4; then
        delay=$(random_seconds "$longest_start")
    else
        while kill -0 "$pid" 2>/dev/null && [ ! -s "$out" ]; do sleep 0.02; done
        delay=$(random_seconds "$longest_script")
    fi
    sleep "$delay"
    if kill -0 "$pid" 2>/dev/null && kill -9 "$pid" 2>/dev/null; then
        wait "$pid" 2>/dev/null
        killed=$((killed + 1))
        if [ -s "$out" ]; then moment=$(basename "$script" .pilot); moment=${moment%-*}; else moment=start-up; fi
        # A whole draft beside the file: the kill came in the middle of writing the preferences.
        [ -e "$data/preferences.new" ] && moment="$moment, in a save"
        moments[$moment]=$((${moments[$moment]:-0} + 1))
        # A record signed with other keys is a new player's, which the game's own keys never read.
        on_disk=$(tail -n +2 "$data/preferences" | jq '.ints.PERSIST_VERSION // 0')
        ((${#keys[@]} == 0 && on_disk > newest)) && newest=$on_disk
    else
        wait "$pid"
        ended=$((ended + 1))
        moment="ended ($(basename "$script") exit $?)"
    fi

    # The folder as the kill left it, to replay a restart that finds a fault.
    rm -rf "$work/before-check" && cp -a "$data" "$work/before-check"
    "${pilot[@]}" --data "$data" --seed "$RANDOM" "$here/check.pilot" >"$work/check.out" 2>"$work/check.err"
    status=$?
    # After other keys, the restart tells that the record was read from an earlier copy, and the notice waits until it is
    # seen: it is, so that the next life's clicks reach the menu. The account's copy may since hold what was played under
    # the other keys, and then the menu asks which to keep: this record, whose versions the trial follows.
    ((${#keys[@]} > 0)) && printf 'wait 1\nclick Ok\nwait 0.5\nload menu\nwait 2\nclick Use current progress\nwait 1\n' |
        "${pilot[@]}" --data "$data" - >/dev/null 2>&1
    restarts=$((restarts + 1))
    now=$(record)
    version=$(jq .version <<<"$now")
    problems=()
    ((status != 0)) && problems+=("the restart failed: $(head -c 300 "$work/check.err")")
    ((version < newest)) && problems+=("version $version is older than $newest, which had been saved")
    [ "$(jq .worth <<<"$now")" != "$worth" ] && problems+=("worth $(jq .worth <<<"$now") is not $worth")
    [ "$(jq -c .unknown <<<"$now")" != "[]" ] && problems+=("unpriced goods $(jq -c .unknown <<<"$now")")
    ((version > newest)) && newest=$version
    if ((${#problems[@]} > 0)); then
        faults=$((faults + 1))
        cp -a "$data" "$work/fault-$faults"
        cp -a "$work/before-check" "$work/fault-$faults-before"
        say "FAULT $faults, life $lives, $(basename "$script") killed after ${delay}s ($moment): ${problems[*]}"
        say "  record: $now"
    fi
    echo "life $lives: $(basename "$script")${keys:+ with other keys} ${delay}s $moment -> version $version, worth $(jq .worth <<<"$now")" >>"$log"
done

say "kills: $killed in $lives lives ($ended ended before their kill); restarts: $restarts; faults: $faults"
for moment in "${!moments[@]}"; do say "  killed during $moment: ${moments[$moment]}"; done
say "end: $(record)"
say "log and data: $work"
((faults == 0))
