#!/usr/bin/env bash
# Builds and checks everything: formatting, the tests, and then the real game in a window of a virtual display.
# Each `check` line at the bottom counts as one test.
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game=src/Kestrune/bin/Release/net10.0/kestrune
tools=tools/Kestrune.Tools/bin/Release/net10.0/kestrune-tools
scratch=$(mktemp -d)
passed=0
failed=0
display_pid=
trap '[ -z "$display_pid" ] || kill "$display_pid"; rm -rf "$scratch"' EXIT

finish() {
    echo "$passed passed, $failed failed"
    exit $((failed > 0))
}

# check TITLE COMMAND...: runs the command, and shows its output only if it fails.
check() {
    local title=$1 began=$SECONDS
    shift
    if "$@" >"$scratch/output" 2>&1; then
        passed=$((passed + 1))
        echo "ok    $title ($((SECONDS - began)) s)"
    else
        failed=$((failed + 1))
        echo "FAIL  $title"
        tail -n 60 "$scratch/output"
        return 1
    fi
}

unit_tests() {
    local began=$SECONDS good bad
    dotnet test -c Release --no-build >"$scratch/tests" 2>&1
    local status=$?
    read -r bad good < <(sed -nE 's/.*Failed: *([0-9]+), Passed: *([0-9]+),.*/\1 \2/p' "$scratch/tests")
    passed=$((passed + ${good:-0}))
    if [ "$status" -eq 0 ] && [ "${good:-0}" -gt 0 ]; then
        echo "ok    $good unit and scene tests ($((SECONDS - began)) s)"
    else
        failed=$((failed + (${bad:-0} > 0 ? ${bad:-0} : 1)))
        echo "FAIL  unit and scene tests"
        tail -n 200 "$scratch/tests"
    fi
}

has_display_packages() {
    command -v Xvfb && /sbin/ldconfig -p | grep libGLX_mesa
}

install_display_packages() {
    local packages=(xvfb libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    [ "$(id -u)" -eq 0 ] || as_root=(sudo -n "${as_root[@]}")
    "${as_root[@]}" apt-get update -q
    "${as_root[@]}" apt-get install -qy --no-install-recommends "${packages[@]}" && return
    echo "Install Xvfb and Mesa, then run this again. On Debian or Ubuntu: apt-get install ${packages[*]}"
    return 1
}

# Waits up to a minute for a command to succeed.
eventually() {
    local deadline=$((SECONDS + 60))
    until "$@"; do
        [ "$SECONDS" -lt "$deadline" ] || return 1
        sleep 0.2
    done
}

start_display() {
    has_display_packages || install_display_packages || return 1
    Xvfb -displayfd 3 -screen 0 1280x720x24 -fbdir "$scratch" -nolisten tcp 3>"$scratch/display" >"$scratch/xvfb.log" 2>&1 &
    display_pid=$!
    eventually test -s "$scratch/display" || { cat "$scratch/xvfb.log"; return 1; }
    export DISPLAY=":$(cat "$scratch/display")"
}

# Whether the display shows many colours, going by every hundredth pixel.
shows_a_picture() {
    [ "$(tail -c $((1280 * 720 * 4)) "$scratch/Xvfb_screen0" | od -An -v -tx4 -w404 | cut -c1-9 | sort -u | wc -l)" -gt 100 ]
}

is_blank() { ! shows_a_picture; }

# plays OPTION...: the game shows a picture, runs on for a while, ends cleanly when asked to, and has logged no error.
plays() {
    local data pid
    data=$(mktemp -d -p "$scratch")
    eventually is_blank || { echo "The display still shows an earlier window."; return 1; }
    "$game" --data-dir "$data" --offline "$@" &
    pid=$!
    eventually shows_a_picture && sleep 2 && shows_a_picture
    local seen=$?
    kill -TERM "$pid"
    wait "$pid" || { echo "The game ended with exit code $?."; return 1; }
    [ "$seen" -eq 0 ] || { echo "The window is blank."; return 1; }
    grep -q '^scene: ' "$data/kestrune.log" && ! grep -A8 '^error:' "$data/kestrune.log"
}

# refuses COMMAND...: it ends with exit code 1 or 2 and one line on stderr.
refuses() {
    timeout 30 "$@" 2>"$scratch/refusal"
    local status=$?
    cat "$scratch/refusal"
    [[ $status == [12] ]] && [ "$(wc -l <"$scratch/refusal")" -eq 1 ]
}

# refuses_a_second_copy: while a game plays, another on the same data folder is refused, and the first plays on.
refuses_a_second_copy() {
    local data pid
    data=$(mktemp -d -p "$scratch")
    "$game" --data-dir "$data" --offline &
    pid=$!
    eventually grep -qs '^first frame shown' "$data/kestrune.log" && refuses "$game" --data-dir "$data" --offline &&
        grep -q 'Another copy of the game' "$scratch/refusal" && kill -0 "$pid"
    local refused=$?
    kill -TERM "$pid"
    wait "$pid" || { echo "The first game ended with exit code $?."; return 1; }
    return "$refused"
}

# sees_the_hero: along one route and in two races, the hero and the horse are hidden in at most one sampled frame in a hundred.
sees_the_hero() {
    "$tools" sightline --variant full --route square --goal --out "$scratch/sightline" &&
        "$tools" sightline --races --levels 1,19 --goal --out "$scratch/sightline"
}

wins_every_level() {
    "$tools" ride --mode "$1" --level all >"$scratch/rides"
    local status=$?
    cat "$scratch/rides"
    [ "$status" -eq 0 ] && [ "$(grep -c '"won":true,"stars":3' "$scratch/rides")" -eq 20 ]
}

# newcomer_wins MODE SEED LEVEL...: one who steers by what the screen shows and jumps late wins each with two stars or more.
newcomer_wins() {
    local mode=$1 seed=$2 level
    shift 2
    for level in "$@"; do
        "$tools" ride --mode "$mode" --level "$level" --style newcomer --seed "$seed" || return 1
    done >"$scratch/rides"
    cat "$scratch/rides"
    ! grep -v '"won":true,"stars":[23]' "$scratch/rides"
}

check "build, with warnings as errors" dotnet build -c Release || finish
check "formatting" dotnet format whitespace --folder --verify-no-changes --exclude '**/bin' '**/obj'
unit_tests
check "all twenty races, with three stars" wins_every_level race
check "all twenty show courses, with three stars" wins_every_level show
check "all twenty show courses by a newcomer" newcomer_wins show 1 all
check "all twenty show courses by another newcomer" newcomer_wins show 2 all
check "races 1 to 5 by a newcomer" newcomer_wins race 1 1 2 3 4 5
check "random play, full variant" "$tools" monkey --variant full --frames 3000
check "random play, game variant" "$tools" monkey --variant game --frames 3000 --seed 2
check "random play from the title, full variant" "$tools" monkey --scene Title --variant full --frames 6000
check "random play from the title, game variant" "$tools" monkey --scene Title --variant game --frames 6000

check "no display is refused" refuses env -u DISPLAY "$game" --data-dir "$scratch/data"
check "a virtual display" start_display || finish
check "an unknown option is refused" refuses "$game" --gallop
check "an unknown scene is refused" refuses "$game" --data-dir "$scratch/data" --scene Nowhere
check "an unknown level is refused" refuses "$game" --data-dir "$scratch/data" --scene Race --level 99
check "an unusable data folder is refused" refuses "$game" --data-dir /dev/null/data
check "the main menu in a window" plays
check "a race in a window" plays --scene Race --level 1
check "a race at low quality" plays --scene Race --level 2 --quality low --size 1024x700
check "a show in a window" plays --scene Show --level 4
check "the title screen in a window" plays --scene Title
check "the adventure in a window" plays --scene Field1
check "a second copy on the same data folder is refused" refuses_a_second_copy
check "the hero and the horse stay in sight" sees_the_hero
check "screenshots" "$tools" shots "$scratch/shots" menu gait-gallop --size 640x360
check "the benchmark runs" "$tools" bench menu --frames 5 --loads 2
finish
