# contact: old_lady
I hear you have taken the cottage, dear. I knew the man who planted that garden. An optimist.
Have you looked behind the shed? I had a peep over the fence.
It was a courgette in June. # show image: Story/Photos/GardenMarrow
* Is it still growing?
- You can hear it on a quiet night. The Larkhaven Show is on Saturday, and Mr Finch has won nine years running.
He once called my hat "busy". I mention it for no reason.
* Let us crush Mr Finch.
  I had a word with the judges. They needed only the photograph, and a sit down. Here is your prize. # money: 900
* Soup for the whole lane instead.
  You are a better person than I am. I shall bring the big pan and take him a bowl myself. Slowly. # health: 4 # happiness: 3
- Do not water the pumpkins. We haven't the room. Mrs Plum
-> END
