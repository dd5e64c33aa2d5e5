# contact: daughter
Before you come home, I want to talk about getting a horse.
* Absolutely not.
- I hear you. Then let's meet in the middle.
This is the middle. # show image: Story/Photos/PuppyAndBoot
He was on the tram with no fare, so he is called Ticket. The shelter says he's ours if you sign.
* Who is going to walk him?
  I have drawn up a rota. You have mornings, evenings and rain. I have birthdays.
  You are going to be so fit. # health: 6
* Is that my boot?
  It was. He picked it out of everyone's. He can't sleep without it.
  So he loves you best already, which was not in my plan. # happiness: 8
- The rest of the family said "only if \{name\} says yes". I told them you had, to save time.
-> END
