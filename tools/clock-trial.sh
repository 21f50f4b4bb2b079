#!/usr/bin/env bash
# Sets the calendar back and forth across the daily gift and the reminders, on one data folder, and prints what the
# player is offered. It is not part of ./test; build the pilot first.
#   tools/clock-trial.sh [DATA]      in a new folder under /tmp by default; screenshots go beside it
# Each line gives the calendar at start, any move while running, the coins before and after taking the gift (twice), the
# gift card's note, and the reminders that are scheduled afterwards.
set -uo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
here=$root/tools/clock-trial
data=${1:-$(mktemp -d /tmp/clock-trial.XXXXXX)/data}
work=$(dirname "$data")
mkdir -p "$work"
. "$root/tools/shell.sh"
install_missing jq
has_display || start_virtual_screen
pilot=(dotnet "$root/artifacts/bin/Pilamo.Pilot/${PIVOT:-release}/Pilamo.Pilot.dll" --window 1280x720)
step=0

reminders() {
    tail -n +2 "$data/preferences" | jq -c '.strings["notifications.scheduled"] // "{}" | fromjson | [.[] | .Due[0:16]] | sort'
}

# Plays one script at a calendar, with the gift taken twice, and prints a line.
visit() {
    local calendar=$1 days=${2:-}
    step=$((step + 1))
    local script
    if [ -n "$days" ]; then script=$here/move.pilot; else script=$here/gift.pilot; fi
    sed -e "s|\$SHOT|$work/gift-$step.png|" -e "s|\$DAYS|$days|" "$script" |
        "${pilot[@]}" --data "$data" --calendar "$calendar" - >"$work/step-$step.out" 2>"$work/step-$step.err"
    local status=$?
    local coins notes
    coins=$(jq -s -c '[.[].coins]' "$work/step-$step.out")
    notes=$(jq -s -c '[.[].texts[] | select(. == "Your daily gift" or . == "Come back tomorrow")] | unique' "$work/step-$step.out")
    echo "$step  $calendar${days:+ then $days days}  exit $status  coins $coins  gift $notes  reminders $(reminders)"
    [ -s "$work/step-$step.err" ] && sed 's/^/    /' "$work/step-$step.err" | head -5
}

printf 'taught\nload menu\nset money 1000\nwait 1\n' | "${pilot[@]}" --data "$data" --calendar 2026-06-10T12:00 - >/dev/null || exit 1
visit 2026-06-10T12:00      # the first claim
visit 2026-06-10T18:00      # later the same day
visit 2026-06-09T12:00      # the clock set back a day
visit 2026-06-10T13:00      # and forward again to the real day
visit 2026-06-11T12:00      # forward a day
visit 2027-06-11T12:00      # forward a year
visit 2026-06-08T12:00      # back before every claim
visit 2026-06-08T20:00      # later on that day
visit 2026-06-08T23:59      # just before midnight, with the clock moved on while the game runs
visit 2026-06-08T23:59 0.01
visit 2026-06-12T12:00 1    # a day on while the game runs: a reminder falls due
visit 2026-06-12T12:00 -1   # a day back while the game runs
visit 2026-06-12T12:00 365  # a year on while the game runs
visit 2026-06-12T12:00 -3650 # ten years back while the game runs
echo "data and screenshots: $work"
