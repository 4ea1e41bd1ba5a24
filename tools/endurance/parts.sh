# shellcheck shell=bash
# The parts of the endurance run. Each start_ function hands its trials to run, which sets $driver, $work and $dir.

ACTIVITIES=7

# play SEED: runs the script on standard input, and prints why if it fails.
play() {
    cat >"$dir/script.play"
    "$driver" --seed "$1" --data "$dir/data" "$dir/script.play" >"$dir/output" 2>&1 && return
    grep -m1 '^fail' "$dir/output" || tail -n 5 "$dir/output"
    return 1
}

# answers FIELD: that field of each JSON answer that has it.
answers() { grep '^{' "$dir/output" | jq -c "select(has(\"$1\")) | .$1"; }

# random_play SEED [SERVICES]
random_play() {
    [ $# = 1 ] || cp "$2" "$dir/data/services.json"
    printf '%s\n' "activity $(($1 % ACTIVITIES))" "random-play 600" | play "$1" && answers reached >"$dir/reached"
}

start_random() {
    for seed in ${SEEDS:-$(seq 20)}; do trial "random-$seed" random_play "$seed"; done
}

start_services() {
    for file in services/*.json; do
        for seed in ${SERVICE_SEEDS:-21 22}; do trial "$(basename "$file" .json)-$seed" random_play "$seed" "$file"; done
    done
}

story() {
    {
        sed "s|^include |&$PWD/../../tests/playthroughs/|; /^tap Robbery_Mission_Accept_Btn/q" ../../tests/playthroughs/story.play
        printf '%s\n' "close-interstitials off" "random-play 240"
    } | play "$1" && answers reached >"$dir/reached"
}

start_story() {
    for seed in ${STORY_SEEDS:-1 2 3 4}; do trial "story-$seed" story "$seed"; done
}

report_reached() {
    compgen -G "$work/*/reached" >/dev/null || return 0
    echo "Random play reached, so many times:"
    jq -rs 'map(to_entries[]) | group_by(.key) | map("\(.[0].key) \(map(.value) | add)") | join(", ")' "$work"/*/reached | fold -sw 130
}

# hour RELOADS: every five minutes start with a five-star chase; from the tenth minute on, RELOADS of them end in a reload.
hour() {
    local take_stock=("wanted 0" "random-play 20" "state" "measure 1")
    {
        printf '%s\n' "spare-player on" "back-to-play"
        for round in $(seq 12); do
            [ "$round" -le 2 ] || [ "$round" -gt $(($1 + 2)) ] || printf '%s\n' "reload" "back-to-play"
            printf '%s\n' "wanted 5" "random-play 280" "${take_stock[@]}"
        done
    } | play "${HOUR_SEED:-1}" || return

    local loads
    loads=$(answers reached | tail -n 1 | jq '."scene Controller"')
    printf 'the city was loaded %s times; ' "$loads"
    (($1 == 0 ? loads == 1 : loads > $1)) || return
    local steady=0
    for figure in objects heapMb; do
        answers $figure | jq -js --arg name $figure '"\($name) \(.[1]) to \(.[-1]) (at most \(max)); "'
        answers $figure | jq -es '.[-1] / .[1] | . >= 0.9 and . <= 1.1' >/dev/null || steady=1
    done
    return $steady
}

start_hour() {
    trial hour-with-reloads hour 10
    trial hour-unbroken hour 0
}

# saves FROM COUNT: script lines that raise the coins by one and move the progress on, and wait until that is on disk.
saves() {
    local coins
    for ((coins = $1 + 1; coins <= $1 + $2; coins++)); do
        printf '%s\n' "coins $coins" "activity $((coins % ACTIVITIES))" "wait 0.55 # saved $coins"
    done
}

# Each life starts by showing what the last one left, and saves without a break, in the menu or in the city, until it is killed.
kills() {
    local saved=0 in_writes=0 in_city=0 coins activity pid
    for ((life = 0; life <= ${KILLS:-50}; life++)); do
        cp -r "$dir/data" "$dir/copy"
        echo state | "$driver" --data "$dir/copy" - >"$dir/output" 2>&1 || { echo "it did not start after kill $life"; return 1; }
        read -r coins activity <<<"$(answers coins) $(answers activity)"
        if ((coins < saved || coins > saved + 1 || activity != coins % ACTIVITIES)) || grep -q damaged "$dir/copy/game.log"; then
            echo "after kill $life it has $coins coins and activity $activity, and had saved $saved coins"
            return 1
        fi
        rm -r "$dir/copy"
        ((life < ${KILLS:-50})) || break

        local opening=("wait 0")
        ((life % 2)) && opening=("back-to-play" "coins $coins" "wait 0.55 # saved $coins")
        { printf '%s\n' "${opening[@]}"; saves "$coins" 20000; } >"$dir/script.play"
        : >"$dir/output"
        "$driver" --seed "$life" --data "$dir/data" "$dir/script.play" >"$dir/output" 2>&1 &
        pid=$!

        # Every fifth kill comes while the game is still starting.
        while ((life % 5 != 4)) && kill -0 $pid && [ "$(wc -l <"$dir/output")" -lt ${#opening[@]} ]; do sleep 0.05; done
        sleep "0.$(printf %03d $((RANDOM % 1000)))"
        kill -KILL $pid || { echo "life $life ended by itself: $(tail -n 2 "$dir/output")"; return 1; }
        wait $pid 2>/dev/null

        saved=$(head -n "$(wc -l <"$dir/output")" "$dir/script.play" | awk -v last="$coins" '/saved/ { last = $NF } END { print last }')
        [ "$dir/data/preferences.json.new" -nt "$dir/script.play" ] && in_writes=$((in_writes + 1))
        ((life % 2 && saved > coins)) && in_city=$((in_city + 1))
    done
    echo "${KILLS:-50} kills among $saved saves, $in_writes in the middle of a write, $in_city in the city"
}

start_kills() { trial kills kills; }

# repeat SEED: as many copies as there are cores play the same script from the same seed side by side, each in a folder of
# its own, so that whatever the simulation might take from the machine (a worker that finishes sooner, a hash seed, the
# wall clock) has every chance to show. Their outputs and data folders must agree byte for byte.
repeat() {
    local copies=${COPIES:-$(nproc)} copy
    printf '%s\n' "activity $(($1 % ACTIVITIES))" "random-play 600" "state" "restart 30" "random-play 60" "state" >"$dir/script.play"
    for ((copy = 1; copy <= copies; copy++)); do
        mkdir -p "$dir/$copy"
        "$driver" --seed "$1" --data "$dir/$copy" "$dir/script.play" >"$dir/$copy/output" 2>&1 &
    done
    wait
    grep -q '^fail' "$dir/1/output" && echo -n "each copy: $(grep -m1 '^fail' "$dir/1/output" | cut -c1-120); "
    # The log also notes how much memory the process holds, which is up to the collector.
    for ((copy = 2; copy <= copies; copy++)); do
        diff -rq -I "Total Memory" "$dir/1" "$dir/$copy" >"$dir/differences" || { echo "copy $copy differs: $(head -n 2 "$dir/differences")"; return 1; }
    done
    echo "$copies copies agree"
}

start_repeat() {
    for seed in ${REPEAT_SEEDS:-1 2 3}; do trial "repeat-$seed" repeat "$seed"; done
}
