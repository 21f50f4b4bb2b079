#!/usr/bin/env bash
# Plays two data folders on one account of a loopback hosted title by turns, while the title fails at random moments
# (503, 429, dropped connections, expired tickets, answers too long, cut or garbled), and prints the counts and what was
# checked after the faults stopped: no cloud save went back, in its version or its worth; the title holds the best figures
# that either folder booked; the game was signed in at the end of every life.
#   tools/hosted-trial.sh [SEEDS] [LIVES]      8 seeds of 6 lives by default
#   CORES=8-14 tools/hosted-trial.sh ...       runs on those cores only
#   PILAMO_HOSTED_TRIAL_FIRST=N                starts at seed N, to play a seed again
#   PILAMO_HOSTED_TRIAL_LOGS=DIR               keeps each life's log in DIR
# It is not part of ./test, which skips it.
set -uo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
. "$root/tools/shell.sh"
report=$(mktemp /tmp/hosted-trial.XXXXXX)
pin=()
[ -n "${CORES:-}" ] && pin=(taskset -c "$CORES")
PILAMO_HOSTED_TRIAL=${1:-8} PILAMO_HOSTED_TRIAL_LIVES=${2:-6} PILAMO_HOSTED_TRIAL_REPORT=$report \
    "${pin[@]}" dotnet test "$root/tests/Pilamo.Game.Tests" --configuration Release \
    --filter "FullyQualifiedName~Pilamo.Tests.HostedTrial." >"$report.log" 2>&1
status=$?
if [ -s "$report" ]; then cat "$report"; else tail -n 40 "$report.log"; fi
rm -f "$report" "$report.log"
exit "$status"
