#!/usr/bin/env bash
# Kills the game with SIGKILL at random moments during and just after wins and during settings changes, starts it again on the same
# data folder after each kill, and checks that every win that the game had shown before the kill is still stored.
# Usage: tools/kills.sh [KILLS]; ./dev kills builds the test pilot first.
set -uo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
kills=${1:-30}
pilot=(dotnet "$root/tests/Sorvani.Pilot/bin/Release/Sorvani.Pilot.dll")
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
data="$work/data" said="$work/said.txt"
: > "$said"

# A number of seconds between the two given.
random_seconds() { awk -v r="$RANDOM" -v least="$1" -v most="$2" 'BEGIN { printf "%.3f", least + r / 32767 * (most - least) }'; }

# Waits until the running game has said one more line that begins with the word, for a minute at most.
await_line() {
  local word=$1 before=$2 waited=0
  while [ "$(grep -c "^$word" "$work/run.txt")" -le "$before" ]; do
    kill -0 "$game" 2>/dev/null || return 1
    sleep 0.02
    waited=$((waited + 1))
    [ "$waited" -lt 3000 ] || return 1
  done
}

kept=0
for ((round = 1; round <= kills; round++)); do
  case $((round % 3)) in
    1) word=WON moment="just after a win" delay=$(random_seconds 0 0.3) ;;
    2) word=WON moment="in the orbit or the summary" delay=$(random_seconds 0.3 3) ;;
    0) word=SETTING moment="during a settings change" delay=$(random_seconds 0 0.2) ;;
  esac
  : > "$work/run.txt"
  "${pilot[@]}" winner "$data" "$RANDOM" > "$work/run.txt" 2> "$work/errors.txt" &
  game=$!
  if await_line "$word" 0; then
    sleep "$delay"
  else
    echo "round $round: the game said no $word line" >&2
    tail -5 "$work/errors.txt" >&2
  fi
  kill -9 "$game" 2>/dev/null
  wait "$game" 2>/dev/null
  cat "$work/run.txt" >> "$said"
  if result=$("${pilot[@]}" kept "$data" "$said"); then
    kept=$((kept + 1))
  fi
  echo "round $round, killed $moment (+${delay} s): $result"
done
echo "$kept of $kills kills kept every win"
[ "$kept" -eq "$kills" ]
