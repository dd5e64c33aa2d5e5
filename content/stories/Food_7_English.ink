# contact: matt
Sorry, it's Matt, across the sushi belt. Don't wave, I'm in trouble.
I thought you had to take every plate that came. Like a test. I'm on thirty-one.
* You can let them go past, Matt.
  Just let things go PAST? And nothing happens? I'm trying it. There goes a prawn.
  This is the calmest I have ever been. Have the tuna, it's on me. # happiness: 5
* Send some round. I will help.
  Nine salmon on their way, behind the melon. You're a true friend.
  I've paid for them, so that's your dinner sorted. # money: 700
- The chef has come out to shake my hand. Apparently it's a house record.
I'll just finish with this little scoop of pistachio ice cream.
* MATT, NO
- i can hear colours
-> END
