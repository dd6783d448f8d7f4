#!/usr/bin/env bash
# Takes a picture of every screen and pop-up of the game in its window, into docs/screenshots/.
# Each picture runs the game (or one of its test scenes) for a number of frames and saves the last one.
# Needs a display; without one it runs itself under xvfb-run.
#
#   tools/screenshots.sh            # every picture
#   tools/screenshots.sh menu store # only the pictures whose name starts with one of these
set -euo pipefail

root="$(cd "$(dirname "$0")/.." && pwd)"
out="$root/docs/screenshots"
size="360x640"
jobs="${SCREENSHOT_JOBS:-4}"

if [[ -z "${DISPLAY:-}" && -z "${SCREENSHOTS_UNDER_XVFB:-}" ]]; then
    exec env SCREENSHOTS_UNDER_XVFB=1 xvfb-run -a "$0" "$@"
fi

dotnet build "$root/src/Desktop" -c Release -v quiet -nologo >/dev/null
game="$root/src/Desktop/bin/Release/net10.0/DaoOfCards"
mkdir -p "$out"

# picture name, frames, then the game's own options. A demonstration scene plays its steps from its start frame
# (80 to 160), so its frames are that start plus the step being shown.
pictures=(
    "main-menu|2000|--until-first-screen"
    "guide-first-run|850|--test-scene guide"
    "guide-fight|1370|--test-scene guide"
    "menu-settings|155|--test-scene menu"
    "menu-collection-book|255|--test-scene menu"
    "menu-rewarded-offer|650|--test-scene menu"
    "menu-countdown-guide|760|--test-scene menu"
    "achievements|210|--test-scene progress"
    "milestones|320|--test-scene progress"
    "technology|410|--test-scene progress"
    "technology-second-tab|470|--test-scene progress"
    "rank-leaderboard|560|--test-scene progress"
    "rank-own-records|630|--test-scene progress"
    "prepare|265|--test-scene prepare"
    "prepare-companions|405|--test-scene prepare"
    "prepare-set-out|660|--test-scene prepare"
    "explore-start|160|--test-scene explore"
    "explore-pack|230|--test-scene explore"
    "explore-global-event|320|--test-scene explore"
    "slots-drag|200|--test-scene slots"
    "slots-options|310|--test-scene slots"
    "store|150|--test-scene store"
    "store-bargain|210|--test-scene store"
    "store-card-detail|270|--test-scene store"
    "fight-bullet|212|--test-scene fight"
    "fight-hit|230|--test-scene fight"
    "fight-strike-back|320|--test-scene fight"
    "drops-rune|190|--test-scene drops"
    "drops-fortune|270|--test-scene drops"
    "drops-discard|350|--test-scene drops"
    "befriend-offer|200|--test-scene befriend-offer"
    "table-reactions|230|--test-scene table-reactions"
    "companion-fortune|220|--test-scene companion-fortune"
    "companion-story|190|--test-scene companion-story"
    "text-tips|190|--test-scene text-tips"
    "dialogue-line|120|--test-scene dialogue-line"
    "dialogue-options|120|--test-scene dialogue-options"
    "settle-failure|285|--test-scene settle-fail"
    "settle-failure-summary|950|--test-scene settle-fail"
    "menu-after-a-run|1320|--test-scene settle-fail"
    "settle-pass|285|--test-scene settle-pass"
    "settle-ascended|285|--test-scene settle-ascended"
    "panels-tips|160|--test-scene panels"
    "cards|3|--test-scene cards"
    "cards-2|3|--test-scene cards-2"
    "cards-3|3|--test-scene cards-3"
    "cards-zh|3|--test-scene cards-zh"
    "card-options|60|--test-scene options"
    "card-tips-faqi|60|--test-scene card-tips-faqi"
    "card-tips-gongfa|60|--test-scene card-tips-gongfa"
    "card-tips-mate|60|--test-scene card-tips-mate"
    "card-tips-pet|60|--test-scene card-tips-pet"
    "card-tips-quanjiao|60|--test-scene card-tips-quanjiao"
    "card-tips-lianxie|60|--test-scene card-tips-lianxie"
    "card-tips-common|60|--test-scene card-tips-common"
    "gallery|3|--test-scene gallery"
)

take() {
    local name="$1" frames="$2" options="$3"
    local data
    data="$(mktemp -d)"
    # shellcheck disable=SC2086
    if "$game" $options --window-size "$size" --frames "$frames" --screenshot "$out/$name.png" --data-dir "$data" >"$data/log.txt" 2>&1; then
        echo "  $name"
    else
        echo "  $name FAILED (exit $?):" >&2
        tail -n 20 "$data/log.txt" >&2
    fi
    rm -rf "$data"
}
export -f take
export game out size

chosen=()
for entry in "${pictures[@]}"; do
    name="${entry%%|*}"
    if [[ $# -eq 0 ]]; then
        chosen+=("$entry")
        continue
    fi
    for prefix in "$@"; do
        if [[ "$name" == "$prefix"* ]]; then
            chosen+=("$entry")
            break
        fi
    done
done

echo "taking ${#chosen[@]} pictures into $out ($jobs at a time)"
printf '%s\n' "${chosen[@]}" | xargs -P "$jobs" -I{} bash -c 'IFS="|" read -r n f o <<<"{}"; take "$n" "$f" "$o"'
